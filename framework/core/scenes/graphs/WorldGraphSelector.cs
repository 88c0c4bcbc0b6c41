/*
 * Ties a selector to its manager and pairs each graph with a resolver; Init(manager) has to run
 * before graphManager is read, as it is null until then.
 */
namespace Morvane.Runtime.SceneManagement;

/// <summary>Decides which graph a world-graph manager is playing.</summary>
public abstract class WorldGraphSelector
{
    public abstract GraphContext CurrentContext { get; }

    protected WorldGraphManager graphManager { get; private set; } = null!;

    public void Init(WorldGraphManager manager)
    {
        // Set before the hook below, so an override of Init() can already use graphManager.
        graphManager = manager;
        Init();
    }

    public abstract IEnumerable<WorldGraphObject> GetAdditionalGraphs();

    protected abstract void Init();

    /// <summary>A graph with its resolver.</summary>
    public sealed class GraphContext(WorldGraphObject graph)
    {
        public readonly WorldGraphObject graph = graph;
        public readonly WorldGraphResolver resolver = new LinearResolver(graph);
    }
}
