using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>The player stands still until beaten: once to be revived, and once to decline and restart.</summary>
internal sealed class ReviveChapter : Chapter
{
    private const int MostTries = 10;
    private const float LongestWait = 40;
    private const int MostFights = 3;

    public override int FromLevel => 10;

    private static bool IsDead => GameView.Find<Player>().damagableCharacter.Dead;

    public override void Play(Bot bot)
    {
        GetBeaten(bot);
        bot.WatchVideo("ReviveMenu/Video", clicks: 2);
        Bot.Expect(!IsDead, "the video to revive the player");
        bot.Fight();

        GetBeaten(bot);
        var level = (GameView.LevelNumber, GameView.Level);
        var hammers = GameView.ValueOf("values/currency/hammers");
        bot.Press("ReviveMenu/Decline", clicks: 2);
        bot.ClickThrough();
        Bot.Expect(!IsDead && (GameView.LevelNumber, GameView.Level) == level, "the same level to start again");
        Bot.Expect(GameView.ValueOf("values/currency/hammers") == hammers, "a failed level to pay nothing");
    }

    /// <summary>A level whose enemies do not come is won, and the next one tried.</summary>
    private static void GetBeaten(Bot bot)
    {
        for (var tries = 0; !Bot.IsShown("ReviveMenu"); tries++)
        {
            Bot.Expect(tries < MostTries, "some level to beat a player who stands still");
            bot.ClickThrough();
            bot.Press("Joystick");
            if (!bot.Run.RunUntil(() => IsDead || GameStateObserver.levelCleared, LongestWait))
                FightToAnEnd(bot);
        }
    }

    /// <summary>A slow level can outlast the time limit of one fight.</summary>
    private static void FightToAnEnd(Bot bot)
    {
        for (var fights = 1; !bot.Fight() && !IsDead; fights++)
            Bot.Expect(fights < MostFights, $"the fight in {GameView.Level} to end");
    }
}
