using Tumbleblade.Platform.Cameras;

namespace Tumbleblade.Playtest;

/// <summary>The base empty, half built, at each step of building and complete, and each room from close up.</summary>
internal sealed class BaseTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        Shortcuts.SetValue("values/level/number", 4);
        Shortcuts.SetValue("values/currency/hammers", 12);
        bot.Relaunch();
        Take("button");
        bot.EnterBase();
        Take("empty");
        bot.SpendHammers(2);
        album.TakeStrip("shutter", 3, 0.4f);
        bot.SpendHammers(10);
        album.TakeStrip("piece", 2, 0.3f);
        Take("out-of-hammers");

        Shortcuts.SetValue("values/currency/hammers", 99);
        bot.SpendHammers(Building.HammersLeftFor(Building.House.Rooms[0]) + 22);
        bot.Relaunch(TimeSpan.FromHours(3));
        bot.EnterBase();
        Take("half-built");

        // Every step of the rest, so that each bubble is seen beside what stands built around it.
        for (var step = 0; Building.House.GetOpenableContent().FirstOrDefault() is { } node; step++)
        {
            node.AddToOpenProgress(node.ProgressGoal - node.CurrentProgress);
            Take($"building-{step:00}");
        }

        bot.Wait(3);
        Take("complete-top");
        bot.ScrollBase(-0.6f);
        bot.ScrollBase(-0.6f);
        Take("complete-bottom");

        var camera = GameView.Find<CameraBrain>().LiveCamera!;
        camera.Transform.SetParent(null);
        foreach (var room in Building.House.Rooms)
        {
            camera.Transform.Position = room.Bounds.Center - camera.Transform.Forward * 44;
            Take(room.Name.ToLowerInvariant());
        }

        void Take(string name)
        {
            bot.Wait(1);
            album.Take(name);
        }
    }
}
