/*
 * Init fills the set of levels from the preset or, when enabled, from the custom string, which is
 * parsed anew whenever it changes. Setup then forgets the earlier spawn points and weapon,
 * suitable points register through the static onSpawn event, and LateSetup tries to spawn the
 * weapon. A point must therefore register after Setup and before LateSetup to count in that
 * attempt.
 */
using System.Globalization;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Puts a weapon to try out into chosen levels.</summary>
public sealed class TempItemManager : GameStateObserverModule
{
    private readonly List<PickupableSpawnpoint> _currentSpawnPoints = [];
    [Stored] private IntObject _levelNumber = null!;
    [Stored] private LevelTypeObserver _levelTypeObserver = null!;
    [Stored] private Pickupable _weaponPickupTemplate = null!;
    [Stored] private int[] _spawnOnLevelsPreset = [];

    /// <summary>Replaces the preset: "all", or level numbers separated by commas.</summary>
    [Stored] private Optional<StringObject> _customLevelsString = new();

    private HashSet<int> _spawnOnLevels = [];
    private bool _spawnOnAlllevels;

    /// <summary>
    /// Null from Setup until a spawn succeeds, so readers must allow for levels without a trial
    /// weapon.
    /// </summary>
    public WeaponPickup? SpawnedWeapon { get; private set; }

    public void RegisterSpawnpoint(PickupableSpawnpoint point)
    {
        // Points for other items are left out, so whichever comes first in the list suits the
        // weapon.
        if (point.IsSpawnpointFor(_weaponPickupTemplate))
            _currentSpawnPoints.Add(point);
    }

    public void TryToSpawnWeapon()
    {
        // In a bonus or arena level the number is that of the regular level to come.
        if (!_levelTypeObserver.isReguralLevel || (!_spawnOnAlllevels && !_spawnOnLevels.Contains(_levelNumber.Value)))
            return;

        if (_currentSpawnPoints.Count == 0)
        {
            Log.Error("Temp weapon should be spawned, but no spawnpoints found!");
            return;
        }

        // Only the first registered point is used, however many there are.
        if (!_currentSpawnPoints[0].Spawn().TryGetEntity<WeaponPickup>(out var pickup))
        {
            Log.Info("WeaponPickup is missing.");
            return;
        }

        SpawnedWeapon = pickup;
        Log.Info("Spawning weapon");
    }

    public override void Setup()
    {
        _currentSpawnPoints.Clear();
        SpawnedWeapon = null;
    }

    public override void LateSetup() => TryToSpawnWeapon();

    public override void Destroy()
    {
        PickupableSpawnpoint.onSpawn -= RegisterSpawnpoint;
        _customLevelsString.IfEnabled(levels => levels.UnbindEvent(ParseLevels));
    }

    protected override void Init()
    {
        // A copy, so that clearing the set in ParseLevels leaves the preset array as it was.
        _spawnOnLevels = [.. _spawnOnLevelsPreset];
        PickupableSpawnpoint.onSpawn += RegisterSpawnpoint;
        if (!_customLevelsString.enabled)
            return;

        _customLevelsString.value.BindEvent(ParseLevels);
        // Parsing clears the preset levels first, so an enabled string that holds null selects no
        // level.
        ParseLevels(_customLevelsString.value.Value);
    }

    /// <summary>
    /// "3, x, 7" selects levels 3 and 7 and logs x; "ALL" works in any letter case and leaves the
    /// set empty, as the flag alone decides.
    /// </summary>
    private void ParseLevels(string? text)
    {
        _spawnOnLevels.Clear();
        _spawnOnAlllevels = string.Equals(text, "all", StringComparison.OrdinalIgnoreCase);
        if (_spawnOnAlllevels || text == null)
            return;

        foreach (var part in text.Replace(" ", "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var level))
                _spawnOnLevels.Add(level);
            else
                Log.Info($"TempItemManager: value {part} is not a number!");
        }
    }
}
