namespace Tumbleblade.Combat;

/// <summary>A place where a game-state module may put a pickup.</summary>
public sealed class PickupableSpawnpoint : Component
{
    [Stored(Short = true)] private Pickupable _pickupableTemplate = null!;

    /// <summary>Raised on a point's first frame.</summary>
    public static event Action<PickupableSpawnpoint>? onSpawn;

    public Pickupable Spawn() => Template.Copy(_pickupableTemplate, Transform);

    public bool IsSpawnpointFor(Pickupable? template) => template == _pickupableTemplate;

    protected override void OnFirstFrame() => onSpawn?.Invoke(this);
}
