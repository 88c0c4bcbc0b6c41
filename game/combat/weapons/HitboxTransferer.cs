using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Passes what its object's triggers touch on to a callback.</summary>
public sealed class HitboxTransferer : Component, ITriggerListener
{
    private Action<Collider>? _callback;

    public static HitboxTransferer Add(SceneObject to, Action<Collider> callback)
    {
        var transferer = to.Add<HitboxTransferer>();
        transferer._callback = callback;
        return transferer;
    }

    public void OnTriggerEnter(Collider other) => _callback?.Invoke(other);
}
