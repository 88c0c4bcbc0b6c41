/*
 * Builds one GraphContext from the manager's DefaultGraph in Init and returns it at each read;
 * before Init, CurrentContext is null.
 */
namespace Morvane.Runtime.SceneManagement;

/// <summary>Always selects the manager's own graph.</summary>
public sealed class DefaultWorldGraphSelector : WorldGraphSelector
{
    private GraphContext _context = null!;

    public override GraphContext CurrentContext => _context;

    public override IEnumerable<WorldGraphObject> GetAdditionalGraphs() => [];

    protected override void Init() => _context = new GraphContext(graphManager.DefaultGraph);
}
