namespace Tumbleblade.Combat;

/// <summary>Pays hammers by enemy type. It claims no death, so it belongs at the start of the chain.</summary>
public sealed class HammerAnalyzer : DeathAnalyzer
{
    private readonly Dictionary<Enemy.EnemyType, int> _enemyTypesValues = [];
    [Stored] private IntObject _levelHammers = null!;
    [Stored] private IntObject _allHammers = null!;
    [Stored] private Entry[] _entries = [];

    public override void Init(DeathObserver observer) => observer.GlobalObserver.beforeLevelCleared += PayHammers;

    public override void ResetState()
    {
        base.ResetState();
        _levelHammers.Value = 0;
    }

    protected override void OnValidate()
    {
        _enemyTypesValues.Clear();
        foreach (var entry in _entries)
        {
            if (!_enemyTypesValues.TryAdd(entry.type, entry.hammersAmount))
                throw new InvalidOperationException($"Entry with key {entry.type} already contains");
        }
    }

    protected override int OnAnalyze(DamageResult deathResult)
    {
        if (deathResult.TryGetEntity<Enemy>(out var enemy))
            _levelHammers.Value += _enemyTypesValues.GetValueOrDefault(enemy.EntityType);
        return 0;
    }

    private void PayHammers() => _allHammers.Value += _levelHammers.Value;

    /// <summary>The hammers that one enemy of a type is worth.</summary>
    public struct Entry
    {
        [Stored] public Enemy.EnemyType type;
        [Stored] public int hammersAmount;
    }
}
