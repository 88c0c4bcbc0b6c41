using Morvane.Runtime.Interactions;
using Morvane.Runtime.SceneManagement;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Collects what the player touches, and gives a level's keys back when it is failed or restarted.</summary>
public sealed class PickuperModule : CharacterModuleBase, ITriggerListener
{
    private const int MaxKeys = 3;

    [Stored] private EventObject _levelFailed = null!;
    [Stored] private IntObject _allKeys = null!;

    /// <summary>Saved with the keys, so that quitting a level gives its keys back as failing it does.</summary>
    [Stored] private IntObject _keysCache = null!;

    private int _pickupedKeys;

    public void Pickup(IPickupable pickupable)
    {
        var entity = pickupable.GetEntity();
        if (entity is KeyPickup && !GameStateObserver.levelCleared)
            _keysCache.Value = _pickupedKeys = Math.Min(_pickupedKeys + 1, MaxKeys);
        else if (entity is WeaponPickup)
            Log.Info($"{entity.SceneObject}");
        pickupable.Pickup(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.ActiveInHierarchy && Hitbox.TryGetOwner(other.SceneObject, out IPickupable? pickupable))
            Pickup(pickupable);
    }

    protected override void OnEnable()
    {
        WorldGraphManager.beforeLevelReload += OnLevelReload;
        _levelFailed.BindEvent(CancelKeys);
    }

    protected override void OnDisable()
    {
        WorldGraphManager.beforeLevelReload -= OnLevelReload;
        _levelFailed.UnbindEvent(CancelKeys);
    }

    private void OnLevelReload(WorldGraphManager manager) => CancelKeys();

    private void CancelKeys()
    {
        _allKeys.Value -= _pickupedKeys;
        _keysCache.Value = _pickupedKeys = 0;
    }
}
