/*
 * Checks when the offline screen blocks the game, using pings that the test answers by hand.
 */
namespace Tumbleblade.Tests;

public sealed class GameBlockScreenTests
{
    [Fact]
    public void ThePlayerIsOfflineOnlyWhenAllPingsFailOrTimeRunsOut()
    {
        using var host = new TestHost();
        // Created before the spawn, so that the screen's pings go to the scripted network.
        var pings = new ScriptedAds().Pings;
        var blocker = host.Spawn("""
            GameBlockScreen: { active: true, blockingObject: Blocker, ips: [first, second] }
            children: [{ name: Blocker, active: false }]
            """).Transform.Children[0].SceneObject;
        // The blocker starts inactive in the scene text, so the screen itself has put it up until
        // a ping succeeds.
        Assert.True(blocker.ActiveSelf);

        // ReplyTime stays at -1, so this ping is done but failed; the second one's reply of 30 is
        // enough to unblock.
        pings[0].IsDone = true;
        host.Run(1);
        (pings[1].IsDone, pings[1].ReplyTime) = (true, 30);
        host.Run(19);
        Assert.False(blocker.ActiveSelf);
        // Two addresses in two rounds make four pings: the first round is disposed, the second
        // still waits.
        Assert.Equal([true, true, false, false], pings.Select(ping => ping.IsDisposed));

        // Nothing answers the second round, so running out of time brings the blocker back.
        host.Run(2);
        Assert.True(blocker.ActiveSelf);
    }
}
