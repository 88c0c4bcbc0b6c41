/*
 * Checks how a graph of scenes is read and walked. Load builds a host from three empty scenes, a
 * set of scene handles and one graph written inline, and the tests then question LinearResolver
 * about that graph. Faulty graphs are rejected while the content loads, before any resolver
 * exists.
 */
using Morvane.Runtime.SceneManagement;

namespace Tumbleblade.Tests;

public sealed class WorldGraphTests
{
    private const string Handles = """
        type: SceneHandle
        passages: { in: {}, out: {}, side: {} }
        assets:
          a: { buildPath: a }
          b: { buildPath: b }
          c: { buildPath: c }
        """;

    /// <summary>
    /// Without endless, a looped chain is listed once. With it the walk goes on for ever, so the
    /// test takes seven scenes: a b c a b c a. A chain of one scene has no connection to follow and
    /// yields nothing, as does an empty one.
    /// </summary>
    [Theory]
    [InlineData("chain: [a, b, c], loop: true", false, "abc")]
    [InlineData("chain: [a, b, c], loop: true", true, "abcabca")]
    [InlineData("chain: [a, b, c]", true, "abc")]
    [InlineData("chain: [a]", true, "")]
    [InlineData("chain: []", true, "")]
    public void AChainIsWalkedFromItsEntry(string graph, bool endless, string expected)
    {
        using var host = Load(graph);

        var scenes = LinearResolver.CollectScenes(Assets.Load<WorldGraphObject>("graph"), endless);
        Assert.Equal(expected, string.Concat(scenes.Take(7).Select(handle => handle.Path)));
    }

    [Fact]
    public void ASceneLeadsOnByItsFirstConnectionAndAPassageByItsOwn()
    {
        // Scene a has two ways out and is listed a second time without connections. Asked by
        // scene, the resolver takes the first connection, to b; asked by the side passage, it goes
        // to c.
        using var host = Load("""
            entryNode: h/a/in, nodes: [
              { sceneHandle: h/a, connections: [{ from: h/a/out, to: h/b/in }, { from: h/a/side, to: h/c/in }] },
              { sceneHandle: h/b }, { sceneHandle: h/a }]
            """);
        var resolver = new LinearResolver(Assets.Load<WorldGraphObject>("graph"));

        Assert.Equal("b", resolver.Resolve(Assets.Load<SceneHandle>("h/a")).connectedHandle!.Path);
        Assert.Equal("c", resolver.Resolve(Assets.Load<SceneHandlePassage>("h/a/side")).connectedHandle!.Path);
        // An unknown GUID falls back to the entry scene, and a scene path is matched without
        // regard to case. A passage outside the graph gives a false result and a logged error.
        Assert.Equal("a", resolver.ResolveGUID("gone").connectedHandle!.Path);
        Assert.True(resolver.TryGetHandleFromScenePath("B", out _));
        Assert.False(resolver.Resolve(Assets.Load<SceneHandlePassage>("h/c/out")));
        host.ExpectError("is not part of the graph");
    }

    [Theory]
    [InlineData("chain: [a, b, a]", "Two scenes of the graph have the GUID 'a'")]
    [InlineData("chain: [a, B]", "There is no scene 'B'")]
    [InlineData("""
        entryNode: h/a/in, nodes: [
          { sceneHandle: h/a, connections: { from: h/a/out, to: h/b/in } },
          { sceneHandle: h/b, connections: { from: h/b/out, to: h/b/in } }]
        """, "loops back to 'b'")]
    public void AFaultyGraphIsAContentError(string graph, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Load(graph)).Message);

    /// <summary>
    /// The constructor itself reads the graph, so a content error is thrown from here.
    /// </summary>
    private static TestHost Load(string graph) => new(
        ("a", "scene: true"), ("b", "scene: true"), ("c", "scene: true"), ("h", Handles),
        ("graph", $"{{ type: WorldGraphObject, {graph} }}"));
}
