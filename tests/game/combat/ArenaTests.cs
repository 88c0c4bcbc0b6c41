/*
 * Follows the arena from its entry button through the lobby and the fight to the cooldown
 * afterwards. Enter brings a bot to the loading screen, and the tests go on from there, finding
 * objects in the scene and pressing buttons by path. The bot has to wait for screens to open or
 * close before it reads or presses anything.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class ArenaTests
{
    /// <summary>
    /// Hours are dropped, so 3725 s, which is 62 minutes and 5 seconds, shows as 02:05. A timer
    /// slightly below zero shows no minus sign.
    /// </summary>
    [Theory]
    [InlineData(90, "01:30")]
    [InlineData(3725, "02:05")]
    [InlineData(-0.02f, "00:00")]
    public void TheWaitShowsAsMinutesAndSeconds(float seconds, string text) =>
        Assert.Equal(text, ArenaEnterButton.ToMinutes(seconds));

    [Fact]
    public void TheLobbyLinesUpEveryFighterEvenlyWithItsSkinAndName()
    {
        using var host = TestHost.Shipped();
        var bot = Enter(host);
        bot.WaitUntil(() => Bot.CanPress("LobbyMenu/Next"), "the loading screen to close");
        var fighters = GameView.Find<GameStateObserver>().AllCharacters;
        var figures = Scenes.FindAll<LobbyCharacter>().ToList();
        var from = Bot.FindAll("Lobby/Lowest").Single().Position;
        // The line is cut into equal slots, one per fighter, and a figure stands in the middle of
        // its slot: with four fighters, at 1/8, 3/8, 5/8 and 7/8 of the way.
        var step = (Bot.FindAll("Lobby/Highest").Single().Position - from) / fighters.Count;

        Assert.Equal(fighters.Select(SkinOf), figures.Select(figure => SkinOf(figure.owner)));
        Assert.Equal(fighters.Select(NameOf), figures.Select(figure => figure.GetInChildren<Text>()!.Value));
        Assert.All(figures, (figure, i) =>
            Assert.InRange(Vector3.Distance(figure.Transform.Position, from + step * (i + 0.5f)), 0, 0.01f));

        bot.ClickThrough();
        Assert.Empty(Scenes.FindAll<LobbyCharacter>());
        Assert.False(Bot.CanPress("Arena/Enter"));
    }

    /// <summary>
    /// Winning and losing both return to level 7 with the cooldown running. After 20 s of play and
    /// an hour away 150 to 160 s remain, so the hour did not count. An abandoned video does not
    /// open the arena either; only waiting does.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherEndLeadsBackToACooldownThatOnlyPlayingShortens(bool wins)
    {
        using var host = TestHost.Shipped();
        var bot = Enter(host);
        bot.ClickThrough();
        bot.Tap(Screen.Size / 2);
        if (wins)
            Shortcuts.KillEnemies();
        else
            Shortcuts.KillPlayer();
        bot.ClickThrough();
        Assert.StartsWith("levels/regular/", GameView.Level);
        Assert.Equal(7, GameView.LevelNumber);

        bot.Wait(20);
        bot.Relaunch(TimeSpan.FromHours(1));
        Assert.InRange(GameView.Find<ArenaEnterTimer>().timeLeft, 150, 160);
        bot.AbandonVideo("Arena/Video");
        Assert.False(Bot.CanPress("Arena/Enter"));
        bot.WaitUntil(() => Bot.CanPress("Arena/Enter"), "the cooldown to end", 160);
    }

    private static string NameOf(Character fighter) =>
        fighter.Entity is Player ? "YOU" : fighter.GetModule<NicknameRenderer>().CurrentNick;

    private static Skin SkinOf(Character character) => character.GetModule<CharacterSkinner>().CurrentSkin;

    /// <summary>
    /// Returns while the loading screen is still up, so callers have to wait or click through
    /// before they use the lobby.
    /// </summary>
    private static Bot Enter(TestHost host)
    {
        var bot = new Bot(host);
        bot.StartAtLevelNumber(7);
        bot.Press("Arena/Enter", clicks: 2);
        bot.WaitFor("ArenaLoadingMenu");
        return bot;
    }
}
