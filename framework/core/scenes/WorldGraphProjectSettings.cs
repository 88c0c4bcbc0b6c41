namespace Morvane.Runtime.SceneManagement;

/// <summary>Names the init graph and the world-graph managers that the scene manager starts with.</summary>
public sealed class WorldGraphProjectSettings : ProjectSettingsAsset<WorldGraphProjectSettings>
{
    [Stored] private bool _executeInitSequence;
    [Stored] private WorldGraphObject? _initGraph;
    [Stored] private bool _useGraphManagers;
    [Stored] private WorldGraphManager[] _managers = [];

    public WorldGraphObject? InitGraph => _initGraph;

    public bool UseGraphs => _useGraphManagers;

    public IEnumerable<WorldGraphManager> Managers => _managers;

    internal bool ExecuteInitSequence => _executeInitSequence;

    public IEnumerable<ISceneManagerModule> GetSceneManagerModules() => _managers;
}
