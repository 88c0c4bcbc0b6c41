using Morvane.Runtime.Interactions;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Removes the fighters that leave the stage, and reports each once.</summary>
public sealed class BotOuterTrigger : Component, ITriggerListener
{
    [Stored] private CallbackList _onEntry = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Transform.Parent is null || !Hitbox.TryGetOwner(other.SceneObject, out DamagableCharacter? fighter))
            return;

        // Several limbs may arrive in the step before the fighter is gone.
        var leaver = fighter.owner.SceneObject;
        if (!leaver.ActiveSelf)
            return;
        leaver.SetActive(false);
        leaver.Destroy();
        _onEntry.Invoke();
    }
}
