/*
 * Opens once, when the dealer of the hit belongs to a character with the Player module, then
 * selects the camera and swaps the waiting tween for the aligning one. From creation to
 * destruction it also follows its observer, which switches the whole object on and off.
 */
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Meta;

namespace Tumbleblade.Combat;

/// <summary>A chest in a level that only the player's hit opens. Its observer says on which levels it stands.</summary>
public sealed class InGameRewardedChest : Component, IDamagable
{
    [Stored] private InGameRewardObserver _observer = null!;
    [Stored] private Team _team = null!;
    [Stored] private VirtualCameraSetter _camera = null!;
    [Stored] private TweenRunnerBase _waitTween = null!;

    /// <summary>Its completion asks for the reward.</summary>
    [Stored] private TweenRunnerBase _alignTween = null!;

    public Team Team => _team;

    public float Velocity => 0;

    public bool Dead { get; private set; }

    public bool TriggerSplashParticle => false;

    public bool TakeDamage(Damage damage, out DamageResult result)
    {
        result = DamageResult.Fail;
        // Hits without a dealer or an owner fail the pattern, and so does a barrel's blast, whose
        // owner is no character.
        if (Dead || damage.damageDealer?.owner is not DamagableCharacter striker || !striker.owner.HasModule<Player>())
            return false;

        Dead = true;
        _camera.Select();
        _waitTween.Stop();
        _alignTween.Run();
        result = new DamageResult(damage, true, this);
        return true;
    }

    /// <summary>
    /// Tied to creation rather than to enabling, so a chest that is switched off still hears the
    /// call that switches it on.
    /// </summary>
    protected override void OnCreate() => _observer.onUpdateState += SceneObject.SetActive;

    protected override void OnDestroy() => _observer.onUpdateState -= SceneObject.SetActive;
}
