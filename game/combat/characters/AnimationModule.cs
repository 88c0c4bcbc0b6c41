/*
 * Plays named animator states on the character's ragdoll, starting with idle in LateInit, once the
 * sibling links are filled. The entity's level start event then brings the combat pose, if that is
 * switched on.
 */
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>Plays a character's poses: idle at first, and combat once the level starts.</summary>
public sealed class AnimationModule : CharacterModuleBase
{
    [Stored] private string _idleAnim = "Idle";
    [Stored] private bool _playCombatAnimOnLevelStart = true;
    [Stored] private string _combatAnim = "Combat";

    public Animator animator => ragdoll.Animator;

    public void PlayAnimation(string stateName) => animator.Play(stateName);

    public override void LateInit() => PlayAnimation(_idleAnim);

    /// <summary>
    /// The entity is a stored link on the owner, so it can be used before the siblings are ready.
    /// </summary>
    protected override void Init() => owner.Entity?.onLevelStart += OnLevelStart;

    private void OnLevelStart(GameStateObserver observer)
    {
        if (_playCombatAnimOnLevelStart)
            PlayAnimation(_combatAnim);
    }
}
