/*
 * Plays the promo scenes through taps and checks the mallet, the sword and the replacement of
 * fighters. Stage starts a host on the chosen scene and pairs it with a Bot, whose taps and waits
 * drive the scene. Each test owns the returned host and disposes of it.
 */
using Tumbleblade.Combat;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class PromoTests
{
    private static int Fallen => Scenes.FindAll<Enemy>().Count(enemy => enemy.damagableCharacter.Dead);

    [Fact]
    public void TheMalletClearsAStairATapIgnoresTapsOnItsWayAndStopsOnTheLast()
    {
        using var host = Stage("promo/stairs", out var bot);
        var mallet = GameView.Find<HitBigWeapon>().Transform;
        var stairs = Scenes.FindAll<Stair>().ToList();
        // The last stair is visited twice: the extra round taps once more and must find the mallet
        // still there.
        foreach (var stair in stairs.Append(stairs[^1]))
        {
            Assert.InRange(Vector3.Distance(stair.WeaponPosition, mallet.Position), 0, 0.01f);
            bot.Tap(Screen.Size / 2);
            bot.Wait(0.9f);
            // This tap comes while the mallet is on its way. If it counted, the position check in
            // the next round would find the mallet a stair too far on.
            bot.Tap(Screen.Size / 2);
            bot.Wait(2);
        }

        Assert.Equal(Scenes.FindAll<Enemy>().Count(), Fallen);
    }

    [Fact]
    public void TheSwordLandsOnTheNextPillarAndThrowsThoseOnItAway()
    {
        using var host = Stage("promo/throw", out var bot);
        var tip = Bot.FindAll("Sword/Tip").Single();
        var start = tip.Position;
        var neighbour = Scenes.FindAll<Enemy>().First().ragdoll.PhysicsHips;
        bot.Tap(Screen.Size / 2);
        // The next pillar is 5 units to the right of where the tip started.
        bot.WaitUntil(() => Vector3.Distance(start + Vector3.Right * 5, tip.Position) < 0.01f, "the sword to land");
        host.Step(2);
        Assert.True(neighbour.Velocity.X < -3, $"{neighbour.Velocity}");
    }

    [Fact]
    public void EachFighterThatLeavesTheStageIsReplacedOnce()
    {
        using var host = Stage("promo/throw", out _);
        var cast = Scenes.FindAll<Enemy>().Count();
        var overRiver = host.Spawn<BotSpawner>("""
            position: [-25, 3]
            BotSpawner: { enemyTemplate: promo/extra, spawnDelay: 1 }
            """);
        overRiver.Spawn(2);
        host.Run(0.3f);
        // After 0.3 s only the first of the two has appeared, as spawnDelay is 1 s.
        Assert.Single(overRiver.Transform.Children);
        host.Run(4);
        Assert.Empty(overRiver.Transform.Children);
        // The spawner has no children left, yet the total is two above the cast: one enemy for
        // each of the two spawned, and no more.
        Assert.Equal(cast + 2, Scenes.FindAll<Enemy>().Count());
    }

    private static TestHost Stage(string scene, out Bot bot)
    {
        var host = new TestHost(options => Brawl.WithoutScene(options) with { FirstScene = scene });
        bot = new Bot(host);
        // Lets the scene start up before a test looks for its objects.
        host.Run(0.5f);
        return host;
    }
}
