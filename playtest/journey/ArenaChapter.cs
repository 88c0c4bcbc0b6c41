/*
 * Plays two arena visits from the same start prompt, the first by the plain button and the second
 * by the video button an hour later. Both go through FightAndReturnTo, which checks that the
 * player ends on the level noted before the first visit.
 */
namespace Tumbleblade.Playtest;

/// <summary>Into the arena and back, won or lost; then again for a video, since the cooldown outlasts a restart.</summary>
internal sealed class ArenaChapter : Chapter
{
    public override int FromLevel => 7;

    public override void Play(Bot bot)
    {
        var level = GameView.Level;
        bot.Press("Arena/Enter");
        FightAndReturnTo(bot, level);

        bot.Relaunch(TimeSpan.FromHours(1));
        Bot.Expect(Bot.IsShown("Arena/Wait") && !Bot.CanPress("Arena/Enter"), "the cooldown to go on after a restart");
        bot.WatchVideo("Arena/Video");
        FightAndReturnTo(bot, level);
    }

    private static void FightAndReturnTo(Bot bot, string? level)
    {
        bot.WaitFor("ArenaLoadingMenu");
        bot.Press("LobbyMenu/Next");
        bot.ClickThrough();
        Bot.Expect(GameView.Level!.StartsWith("levels/arena/", StringComparison.Ordinal), "an arena level");
        // The victory screen is looked for only after a win; a loss is simply clicked through, and
        // both must lead back to the same level.
        if (bot.Fight())
            Bot.Expect(bot.ClickThrough("ArenaVictoryMenu"), "the arena's own victory screen");
        bot.ClickThrough();
        Bot.Expect(GameView.Level == level, $"to be back at {level}");
    }
}
