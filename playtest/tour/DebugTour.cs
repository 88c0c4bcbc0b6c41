/*
 * Clicks through what the launch shows, opens the debug panel with Escape, then presses each tab
 * by name and pictures it under its lower-cased name.
 */
namespace Tumbleblade.Playtest;

/// <summary>Each tab of the debug panel.</summary>
internal sealed class DebugTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        bot.ClickThrough();
        bot.PressKey(Key.Escape);
        foreach (var tab in (string[])["COMMANDS", "LEVELS", "AB", "CONSOLE"])
        {
            bot.Press($"DebugPanel/{tab}");
            bot.Wait(0.2f);
            album.Take(tab.ToLowerInvariant());
        }
    }
}
