using System.Diagnostics.CodeAnalysis;

namespace Morvane.Runtime.SceneManagement;

/// <summary>Answers which scene comes next in one world graph.</summary>
public abstract class WorldGraphResolver
{
    protected readonly WorldGraphObject graph;
    protected readonly List<SceneHandle> allHandles;
    protected readonly Dictionary<string, SceneHandle> _guids;

    protected WorldGraphResolver(WorldGraphObject graph)
    {
        this.graph = graph;
        allHandles = [.. graph.GetAllSceneHandles()];
        _guids = allHandles.ToDictionary(handle => handle.GetGUID());
    }

    public IReadOnlyList<SceneHandle> AllSceneHandles => allHandles;

    public abstract ResolveResult Resolve(SceneHandle? startFrom);

    public abstract ResolveResult Resolve(SceneHandlePassage? from);

    public abstract ResolveResult ResolveEntryPoint();

    /// <summary>The scene with that GUID, or the entry when the graph has none.</summary>
    public ResolveResult ResolveGUID(string? guid) => guid != null && _guids.TryGetValue(guid, out var handle)
        ? ResolveResult.Success(null, handle, null)
        : ResolveEntryPoint();

    public bool TryGetHandleFromScenePath(string scenePath, [NotNullWhen(true)] out SceneHandle? handle)
    {
        handle = allHandles.Find(each => SceneManager.Core.Compare(each, scenePath));
        return handle != null;
    }

    /// <summary>One step through a graph: where it leaves, the scene it reaches and where it arrives.</summary>
    public readonly record struct ResolveResult(
        bool status,
        SceneHandlePassage? ownPassage,
        SceneHandle? connectedHandle,
        SceneHandlePassage? connectedPassage)
    {
        public static ResolveResult Fail => default;

        public static implicit operator bool(ResolveResult result) => result.status;

        public static ResolveResult Success(
            SceneHandlePassage? ownPassage, SceneHandle? connectedHandle, SceneHandlePassage? connectedPassage) =>
            new(true, ownPassage, connectedHandle, connectedPassage);
    }
}
