using Tumbleblade.Combat;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>The playtest bot clears what stands between it and a fight, as a player would.</summary>
public sealed class BotTests
{
    [Fact]
    public void AFightGoesOnOnceTheServicesSettingsInFrontOfItAreClosed()
    {
        using var host = TestHost.Shipped();
        var bot = new Bot(host);
        bot.ClickThrough();
        bot.Fight(seconds: 1);
        Assert.True(Bot.IsShown("FightHud"));

        // Their window takes every drag that misses its buttons, so a fight behind it stands still.
        Assets.Load<EventObject>("events/debug/sdk-settings").Invoke();
        host.Step();
        var hips = GameView.Find<Player>().ragdoll.PhysicsHips;
        var start = hips.Position;
        bot.Fight(seconds: 3);

        Assert.True(Vector3.Distance(hips.Position, start) > 1, $"the fighter went {hips.Position - start}");
        Assert.False(Bot.IsShown("SdkSettings/Window"));
    }
}
