/*
 * Photographs three arenas in turn, starting from level 7, with a picture of the lobby and of the
 * start of each, and ends on the button afterwards.
 */
namespace Tumbleblade.Playtest;

/// <summary>The way into each arena through its lobby, and the button before and after.</summary>
internal sealed class ArenaTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        bot.StartAtLevelNumber(7);
        album.Take("open");
        bot.Press("Arena/Enter");
        bot.Wait(1);
        album.Take("loading");
        for (var arena = 1; arena <= 3; arena++)
        {
            // The button pressed above opens the first arena; the second and third are each
            // entered through a video.
            if (arena > 1)
                bot.WatchVideo("Arena/Video");
            bot.Wait(3);
            album.Take($"{arena}-lobby");
            bot.ClickThrough();
            bot.Wait(1);
            album.Take($"{arena}-start");
            bot.Tap(Screen.Size / 2);
            Shortcuts.KillEnemies();
            bot.ClickThrough();
        }

        album.Take("cooldown");
    }
}
