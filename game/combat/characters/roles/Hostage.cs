/*
 * Frees a captive in two steps: the player's touch starts a timer, and the timer's end calls Save,
 * which changes the look and announces the rescue. Death in between stops the timer, so a captive
 * killed during the delay is not saved. InitEntity sets up both steps after the modules are
 * initialised.
 */
using Morvane.Runtime.Interactions;
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>A captive who is freed a moment after the player's touch.</summary>
public sealed class Hostage : EntityBase
{
    public delegate void HostageSaveCallback(Hostage hostage);

    [Stored] private string _saveAnimation = "HostageSave";
    [Stored] private float _saveDelay = 0.25f;
    [Stored] private CollidableObject _playerDetectionTrigger = null!;
    [Stored] private SceneObject[] _hostageDecore = [];
    [Stored] private CallbackList _onSaved = new();
    private Timer? _saveTimer;
    private bool _interactedWithPlayer;

    public static event HostageSaveCallback? onHostageSaved;

    /// <summary>Whether the player has yet to reach them.</summary>
    public bool IsWaiting => !_interactedWithPlayer && !damagableCharacter.Dead;

    /// <summary>
    /// Has no check for death or an earlier save; on the timed path those are kept by OnTouched and
    /// OnDeath.
    /// </summary>
    public void Save()
    {
        foreach (var decoration in _hostageDecore)
        {
            if (decoration.Exists())
                decoration.SetActive(false);
        }

        animations.PlayAnimation(_saveAnimation);
        if (owner.TryGetModule(out HelpMessageRenderer? help))
            help.SceneObject.SetActive(false);
        _onSaved.Invoke();
        onHostageSaved?.Invoke(this);
    }

    protected override void InitEntity()
    {
        _playerDetectionTrigger.onTriggerEnter += OnTouched;
        _saveTimer = Timer.Create(_saveDelay, _ => Save());
    }

    protected override void OnDeath(DamageResult cause)
    {
        // A touch that comes after death must not free the body.
        _playerDetectionTrigger.onTriggerEnter -= OnTouched;
        _saveTimer?.Stop();
    }

    protected override void OnDestroy() => _saveTimer?.Stop();

    private void OnTouched(Collider other)
    {
        // A body can carry several hitboxes, so the flag lets only the first touch through. The
        // hitbox leads to its character, whose entity must be the player.
        if (_interactedWithPlayer
            || !Hitbox.TryGetOwner(other.SceneObject, out DamagableCharacter? toucher)
            || toucher.owner.Entity is not Player)
        {
            return;
        }

        // Set at the touch rather than at the save, so IsWaiting turns false before the delay has
        // run.
        _interactedWithPlayer = true;
        _saveTimer?.Start();
    }
}
