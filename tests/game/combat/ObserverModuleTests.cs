/*
 * Checks when observer modules are initialised and set up across a level load and a reload. The
 * test replaces parts of the shipped world with a one-enemy level and an observer scene holding a
 * DiaryModule. That module logs each callback with the enemy count, and the log is compared at the
 * end.
 */
using Morvane.Runtime.SceneManagement;
using Tumbleblade.Combat;

namespace Tumbleblade.Tests;

public sealed class ObserverModuleTests
{
    [Fact]
    public void ModulesAreSetUpAroundEveryLoadFromTheFirstOn()
    {
        using var host = TestHost.Shipped(
            ("diary", "type: DiaryModule"),
            ("duel", "{ scene: true, children: [{ extends: fighters/enemy }] }"),
            ("world/regular", "{ type: WorldGraphObject, sceneContext: world/contexts/level, chain: [duel] }"),
            ("world/init", "{ type: WorldGraphObject, chain: [scenes/boot, observed] }"),
            ("observed", """
                scene: true
                GameStateObserver:
                  levelStarted: events/level/started
                  onLevelCleared: events/level/cleared
                  playerRevived: events/level/player-revived
                  modules: [diary]
                """));
        // Gives the chained scenes time to load before the single enemy is looked up.
        host.Step(20);
        Scenes.FindAll<DamagableCharacter>().Single().Die();
        Assert.True(GameStateObserver.levelCleared);

        Assets.Load<WorldController>("world/controller").ReloadLevel();
        host.Step(20);

        Assert.False(GameStateObserver.levelCleared);
        // Init appears once although the level loads twice. In both rounds EarlySetup runs before
        // the enemy is counted and LateSetup after it.
        Assert.Equal(
            ["init", "early 0", "setup", "late 1", "restart", "early 0", "setup", "late 1"],
            Assets.Load<DiaryModule>("diary").Entries);
    }

    public sealed class DiaryModule : GameStateObserverModule
    {
        public List<string> Entries { get; } = [];

        public override void EarlySetup() => Entries.Add($"early {observer.Enemies.Count}");

        public override void Setup() => Entries.Add("setup");

        public override void LateSetup() => Entries.Add($"late {observer.Enemies.Count}");

        protected override void Init()
        {
            Entries.Add("init");
            // Subscribing in Init, which runs once, gives one entry per restart; doing it in a
            // setup method would add another handler with each load.
            observer.beforeLevelRestart += () => Entries.Add("restart");
        }
    }
}
