namespace Morvane.Runtime.SceneManagement;

/// <summary>Selects a graph under test while a flag is set, and the manager's own otherwise.</summary>
public sealed class ABGraphSelector : WorldGraphSelector
{
    [Stored] private BoolObject _testAvailable = null!;
    [Stored] private WorldGraphObject _testedGraph = null!;

    private GraphContext _defaultContext = null!;
    private GraphContext _testContext = null!;

    public override GraphContext CurrentContext => _testAvailable.Value ? _testContext : _defaultContext;

    public override IEnumerable<WorldGraphObject> GetAdditionalGraphs() => [_testedGraph];

    protected override void Init()
    {
        _defaultContext = new GraphContext(graphManager.DefaultGraph);
        _testContext = new GraphContext(_testedGraph);
    }
}
