using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Counts one kind of death in a level, and says what each is worth.</summary>
public abstract class DeathAnalyzer : NestedAsset
{
    [Stored] private string _uiName = "Kills";
    [Stored] private int _value = 10;

    /// <summary>The title of its line in the kill report.</summary>
    public new string Name => _uiName;

    [Stored] public Sprite? Icon { get; private set; }

    public int Count { get; protected set; }

    public int TotalValue => _value * Count;

    /// <returns>True when this analyzer claims the death.</returns>
    public bool Analyze(DamageResult result)
    {
        var change = OnAnalyze(result);
        Count += change;
        return change != 0;
    }

    public virtual void Init(DeathObserver observer)
    {
    }

    /// <summary>Once the level's characters have registered.</summary>
    public virtual void Setup(DeathObserver observer)
    {
    }

    public virtual void ResetState() => Count = 0;

    /// <returns>The change to the count; 0 passes the death on.</returns>
    protected abstract int OnAnalyze(DamageResult deathResult);
}
