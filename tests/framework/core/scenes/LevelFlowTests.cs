/*
 * Drives a small game made of in-memory levels through starting, completing, reloading and
 * switching graphs, and checks which scenes end up loaded. Each test has its own host, which
 * starts in the boot scene, and steers it through the controller asset. Loads take several frames,
 * so a test calls Settle after a request and compares the string of loaded scene paths it returns.
 * Restarting the host within a test shows what progress survives from one run to the next.
 */
using Morvane.Runtime.SceneManagement;

namespace Tumbleblade.Tests;

public sealed class LevelFlowTests : IDisposable
{
    /// <summary>
    /// The regular manager plays a then b, or a then c once w/tested is true, while bonus holds
    /// only c. The save lists the same w/next and w/count assets that the regular manager uses for
    /// its progress, so both work on one set of values. The initial graph puts boot and ui in front
    /// of every expected result.
    /// </summary>
    private const string World = """
        assets:
          next: { type: StringObject }
          count: { type: IntObject }
          tested: { type: BoolObject }
          before: { type: EventObject }
          after: { type: EventObject }
          context: { type: SceneContext }
          controller: { type: WorldController }
          saves: { type: SaveSystem, saves: w/save }
          save: { type: AdaptableGenericSave, saveID: p, ints: w/count, strings: w/next }
          sub-systems: { type: SubSystemsProjectSettings, subSystems: w/saves }
          regular:
            type: WorldGraphManager
            worldGraph: { chain: [a, b], sceneContext: w/context }
            customGraphSelector: { type: ABGraphSelector, testAvailable: w/tested, testedGraph: { chain: [a, c] } }
            loadFromSave: true
            references:
              nextLevelGUID: w/next
              completedLevelsCount: w/count
              beforeLevelLoad: w/before
              afterLevelLoad: w/after
          bonus: { type: WorldGraphManager, worldGraph: { chain: [c] } }
          settings:
            type: WorldGraphProjectSettings
            executeInitSequence: true
            useGraphManagers: true
            initGraph: { chain: [boot, ui] }
            managers: [w/regular, w/bonus]
        """;

    /// <summary>
    /// The filter drops every shipped entry and keeps only the container, so the host sees nothing
    /// but this world and five empty scenes.
    /// </summary>
    private readonly TestHost _host = new(options => options with
    {
        Content = options.Content.Where(_ => false).With(
            [("w", World), .. new[] { "boot", "ui", "a", "b", "c" }.Select(id => (id, "scene: true"))]),
        FirstScene = "boot",
    });

    private static WorldController Controller => Assets.Load<WorldController>("w/controller");

    private static WorldGraphManager Regular => Assets.Load<WorldGraphManager>("w/regular");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStartResumesAtTheLevelBeingPlayedOrAfterACompletedOne()
    {
        Assert.Equal("boot ui a", Settle());
        _host.Restart();
        Assert.Equal("boot ui a", Settle());

        // Completing a level records progress without loading anything. The restart therefore
        // enters b, whereas the restart before it, with a still unfinished, entered a again.
        Controller.CompleteLevel();
        _host.Restart();
        Assert.Equal("boot ui b", Settle());

        // With b finished as well, the chain has no further level: the request only logs a
        // message, and the next start begins again at a. The count stays at 2, so wrapping round
        // does not reset it.
        Controller.CompleteLevel();
        Controller.LoadNextLevel();
        Assert.Equal("WorldGraphManager (regular): Next level not found", _host.Logged[^1].Text);
        _host.Restart();
        Assert.Equal("boot ui a", Settle());
        Assert.Equal(2, Assets.Load<IntObject>("w/count").Value);
    }

    [Fact]
    public void ALoadUnloadsFirstRaisesItsEventsInOrderAndRefusesOtherLoads()
    {
        // The first load must finish before the handlers are attached, or its events would land in
        // the list too.
        Settle();
        var seen = new List<string>();
        WorldGraphManager.beforeLevelReload += _ => seen.Add("reload");
        WorldGraphManager.beforeLevelLoad += manager => seen.Add($"before {LoadAgain(manager)}");
        WorldGraphManager.afterLevelLoad += manager => seen.Add($"after {LoadAgain(manager)}");
        Assets.Load<EventObject>("w/before").BindEvent(() => seen.Add("before asset"));
        Assets.Load<EventObject>("w/after").BindEvent(() => seen.Add("after asset"));
        Assets.Load<SceneContext>("w/context").onContextChange += active => seen.Add($"context {active}");
        Scenes.Unloaded += _ => seen.Add("unloaded");

        Controller.ReloadLevel();
        Settle();

        Assert.Equal(
            [
                "reload", "before False", "before asset", "context False", "unloaded",
                "context True", "after asset", "after False",
            ],
            seen);

        // Asks for another load from inside a handler. The False in both entries shows that the
        // manager still refuses when the after event is raised.
        static bool LoadAgain(WorldGraphManager manager) => manager.LoadLevel(WorldGraphManager.loadedLevelHandle);
    }

    [Fact]
    public void AFailingHandlerDoesNotBlockLaterLoads()
    {
        Settle();
        WorldGraphManager.beforeLevelLoad += Fail;
        Controller.LoadNextLevel();
        _host.ExpectError("broken");

        // The handler has to go before the retry, since it would throw again. Reaching b then
        // proves that the failed attempt left no load marked as running.
        WorldGraphManager.beforeLevelLoad -= Fail;
        Controller.LoadNextLevel();
        Assert.Equal("boot ui b", Settle());

        static void Fail(WorldGraphManager manager) => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void EachGraphKeepsItsPlaceWhileAnotherIsPlayed()
    {
        Settle();
        // Moves the regular graph's place on to b while a is still loaded, so coming back from
        // bonus has to give b and not a.
        Controller.CompleteLevel();
        Controller.GoToGraph(Assets.Load<WorldGraphManager>("w/bonus"));
        Assert.Equal("boot ui c", Settle());

        Controller.GoToGraph(Regular);
        Assert.Equal("boot ui b", Settle());
        Assert.Same(Regular, WorldGraphManager.currentManager);
    }

    [Fact]
    public void TheTestedGraphTakesOverAsSoonAsItsFlagIsSet()
    {
        Settle();
        // Set while a is already loaded: the next level is then taken from the chain a, c, giving
        // c where the normal chain would give b.
        Assets.Load<BoolObject>("w/tested").Value = true;
        Controller.LoadNextLevel();

        Assert.Equal("boot ui c", Settle());
    }

    /// <summary>
    /// Five frames are enough for a requested load to finish here. The paths come in loading order,
    /// which is why boot and ui lead.
    /// </summary>
    private string Settle()
    {
        _host.Step(5);
        return string.Join(' ', SceneManager.Core.GetLoadedScenesPaths());
    }
}
