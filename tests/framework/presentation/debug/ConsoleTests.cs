/*
 * Logs 80 lines in the shipped game, opens the debug console and checks that it is scrolled to the
 * end.
 */
using Morvane.Runtime.Debugging;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void TheShippedConsoleOpensAtItsLatestLine()
    {
        using var host = TestHost.Shipped();
        var bot = new Bot(host);
        for (var i = 0; i < 80; i++)
            Log.Info($"line {i}");

        bot.PressKey(Key.Escape);
        bot.Press("DebugPanel/CONSOLE");
        host.Step(2);

        var list = Scenes.FindAll<DebugPanel>().Single().GetAllInChildren<ScrollView>()[^1];
        // The part of the list that does not fit the view. An offset equal to it means the bottom
        // is showing; were it zero, the comparison would prove nothing.
        var hidden = list.Content.Size.Y - list.CanvasRect.Size.Y;
        Assert.True(hidden > 0);
        Assert.Equal(hidden, list.Content.AnchoredPosition.Y, 1f);
    }
}
