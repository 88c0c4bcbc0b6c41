/*
 * Answers the player's death, revival and victory by switching the launcher and raising stored
 * events. A death raises one of two events, depending on the revives already used, and the revive
 * trigger brings the player back while this component is enabled.
 */
using Morvane.Runtime.Audio;
using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Combat;

/// <summary>The fighter that the drag steers: it may be revived, and it celebrates a cleared level.</summary>
public sealed class Player : EntityBase
{
    [Stored] private EventObject _onDeath = null!;
    [Stored] private EventObject _onLevelFail = null!;
    [Stored] private EventObject _reviveTrigger = null!;
    [Stored] private string _winAnimation = "Win";
    [Stored] private Optional<AudioEvent> _winAudio = new();
    [Stored] private int _maxRevivesCount = 1;
    [Stored] private Optional<ParticleEmitter> _levelClearedFx = new();
    private RagdollLauncher? _launcher;
    private int _revivesCount;

    public void Revive()
    {
        if (!damagableCharacter.Dead)
            return;

        damagableCharacter.Revive();
        _revivesCount++;
        // Undoes the switch-off in OnDeath; a character without a launcher is allowed.
        _launcher?.SetActive(true);
    }

    public override void OnLevelCleared()
    {
        damagableCharacter.BecameInvincible();
        // BecameInvincible stops the timer that would have restored balance after a hit, so it is
        // restored here.
        ragdoll.UseBalance = true;
        animations.PlayAnimation(_winAnimation);
        _winAudio.IfEnabled(static audio => audio.Invoke());
        _levelClearedFx.IfEnabled(static effect => effect.Play());
    }

    protected override void OnEnable() => _reviveTrigger.BindEvent(Revive);

    protected override void OnDisable() => _reviveTrigger.UnbindEvent(Revive);

    protected override void InitEntity() => owner.TryGetModule(out _launcher);

    protected override void OnDeath(DamageResult cause)
    {
        _launcher?.SetActive(false);
        // With a maximum of 1, the first death compares 0 < 1 and raises _onDeath; after one
        // revive, 1 < 1 fails and _onLevelFail is raised.
        var outcome = _revivesCount < _maxRevivesCount ? _onDeath : _onLevelFail;
        outcome.Invoke();
    }
}
