/*
 * Answers which scene comes next by taking the first connection that leaves a scene and ignoring
 * the others. Both Resolve overloads end in FollowFirst, and CollectScenes repeats the handle
 * overload from the entry point to list the whole chain.
 */
namespace Morvane.Runtime.SceneManagement;

/// <summary>Reads a graph as a chain, by always following a scene's first connection.</summary>
public sealed class LinearResolver(WorldGraphObject worldGraph) : WorldGraphResolver(worldGraph)
{
    /// <summary>The chain from its entry. Unless infinite collection is allowed, a loop is walked once.</summary>
    public static IEnumerable<SceneHandle> CollectScenes(
        WorldGraphObject worldGraphObject, bool allowInfiniteCollection) =>
        new LinearResolver(worldGraphObject).CollectScenes(allowInfiniteCollection);

    /// <summary>
    /// Looks the handle up by GUID, so another handle object for the same scene finds this graph's
    /// own one.
    /// </summary>
    public override ResolveResult Resolve(SceneHandle? startFrom) =>
        startFrom.Exists() && _guids.TryGetValue(startFrom.GetGUID(), out var own)
            ? FollowFirst(graph.GetConnections(own))
            : ResolveResult.Fail;

    public override ResolveResult Resolve(SceneHandlePassage? from)
    {
        if (from?.owner is not { } owner)
            return ResolveResult.Fail;
        if (graph.ContainsNode(owner))
            return FollowFirst(graph.GetConnections(owner).Where(connection => connection.From == from));

        Log.Error("Can't resolve graph by passage if node is from different graph. (GUID not found)\n"
            + $"Target handle {owner} with GUID {owner.GetGUID()} is not part of the {graph}");
        return ResolveResult.Fail;
    }

    public override ResolveResult ResolveEntryPoint() => graph.TryGetEntryPoint(out var passage)
        ? ResolveResult.Success(null, passage.owner, passage)
        : ResolveResult.Fail;

    /// <summary>
    /// Without a connection FirstOrDefault returns the default result, which ends the walk in
    /// CollectScenes.
    /// </summary>
    private static ResolveResult FollowFirst(IEnumerable<WorldGraphObject.Connection> connections) =>
        connections.Select(first => ResolveResult.Success(first.From, first.To.owner, first.To)).FirstOrDefault();

    private IEnumerable<SceneHandle> CollectScenes(bool allowInfiniteCollection)
    {
        var entry = ResolveEntryPoint().connectedHandle;
        var step = Resolve(entry);
        // An entry scene without connections yields nothing, not even itself.
        if (!step)
            yield break;

        // For A, B, C looping back to A, this yields A, then B and C, and stops because C leads to
        // the entry. A loop back to B would not end here; WorldGraphObject.OnValidate rejects it
        // at the first repeated scene.
        yield return step.ownPassage!.owner!;
        do
        {
            yield return step.connectedHandle!;
            step = Resolve(step.connectedHandle);
        }
        while (step && (allowInfiniteCollection || step.connectedHandle != entry));
    }
}
