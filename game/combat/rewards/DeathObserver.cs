namespace Tumbleblade.Combat;

/// <summary>Turns a level's deaths into its reward, which is paid when the level is cleared.</summary>
public sealed class DeathObserver : GameStateObserverModule
{
    [Stored] private IntObject _totalCurrency = null!;
    [Stored] private IntObject _levelCurrency = null!;

    /// <summary>A death goes to the first of these that claims it.</summary>
    [Stored] private DeathAnalyzer[] _analyzers = [];

    /// <summary>What the last cleared level paid.</summary>
    public RuntimeReport Report { get; private set; }

    public GameStateObserver GlobalObserver => observer;

    public override void Setup() => _analyzers.ForEach(analyzer => analyzer.ResetState());

    public override void LateSetup() => _analyzers.ForEach(analyzer => analyzer.Setup(this));

    protected override void Init()
    {
        _analyzers.ForEach(analyzer => analyzer.Init(this));
        observer.beforeLevelCleared += PayLevel;
        observer.onCharacterDeath += CountDeath;
    }

    private void CountDeath(DamageResult result)
    {
        foreach (var analyzer in _analyzers)
        {
            if (analyzer.Analyze(result))
                return;
        }
    }

    private void PayLevel()
    {
        Report = new RuntimeReport([.. _analyzers], _analyzers.Sum(analyzer => analyzer.TotalValue));
        _levelCurrency.Value = Report.totalValue;
        _totalCurrency.Value += Report.totalValue;
    }

    /// <summary>The analyzers of a cleared level and their sum; no list before the first clear.</summary>
    public readonly record struct RuntimeReport(List<DeathAnalyzer>? analyzers, int totalValue);
}
