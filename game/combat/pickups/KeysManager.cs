/*
 * Collects the spawn points that suit its key and rolls for each one separately. Setup empties the
 * list, points add themselves through the static onSpawn event, and LateSetup rolls, so a point
 * must register between those two calls to count. Destroy ends the subscription that Init made.
 */
namespace Tumbleblade.Combat;

/// <summary>Puts a key at each of a level's key spawn points, by chance.</summary>
public sealed class KeysManager : GameStateObserverModule
{
    private readonly List<PickupableSpawnpoint> _currentSpawnPoints = [];

    /// <summary>In percent.</summary>
    [Stored] private VariableRef<int> _spawnChance = new(50);
    [Stored] private Pickupable _keyTemplate = null!;

    public override void Setup() => _currentSpawnPoints.Clear();

    public override void LateSetup()
    {
        foreach (var point in _currentSpawnPoints)
        {
            // At a chance of 50, rolls of 0 to 49 spawn a key; at 0 no roll does.
            if (Randomness.Game.Range(0, 100) < _spawnChance.Value)
                point.Spawn();
        }
    }

    public override void Destroy() => PickupableSpawnpoint.onSpawn -= RegisterSpawnpoint;

    protected override void Init() => PickupableSpawnpoint.onSpawn += RegisterSpawnpoint;

    private void RegisterSpawnpoint(PickupableSpawnpoint point)
    {
        if (point.IsSpawnpointFor(_keyTemplate))
            _currentSpawnPoints.Add(point);
    }
}
