/*
 * Checks that remote values act on a level already running. The test replaces the game scene with
 * a ground, a player and a rival-swap, then rewrites the remote file and looks at the launcher and
 * the enemy list.
 */
using Tumbleblade.Combat;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class CombatABTests
{
    [Fact]
    public void RemoteValuesChangeTheSteeringAndSwapWhoMustBeBeatenInARunningLevel()
    {
        using var host = ServicesRig.Start(
            ("world/init", "{ type: WorldGraphObject, chain: [scenes/boot, scenes/game] }"),
            ("empty", """
                scene: true
                children:
                  - { extends: props/terrain/ground, theme: clover }
                  - { extends: fighters/player, position: [-4, 0] }
                  - { extends: fighters/rival-swap, position: [4, 0] }
                """));
        // Found once and kept, so the later checks show the same observer following the swap
        // without a reload.
        var observer = GameView.Find<GameStateObserver>();
        Assert.Equal("Regular", Assert.Single(observer.Enemies).Name);

        host.WriteRemote("""{ "steering_force": 640, "rival_every": 1 }""");
        Assert.Equal(640, GameView.Find<RagdollLauncher>().joysticForce);
        // Single also proves that the regular enemy has left the list; otherwise two would have to
        // be beaten.
        Assert.Equal("Rival", Assert.Single(observer.Enemies).Name);

        // Leaving out steering_force is fine here, as only the swap back is checked.
        host.WriteRemote("""{ "rival_every": 0 }""");
        Assert.Equal("Regular", Assert.Single(observer.Enemies).Name);
    }
}
