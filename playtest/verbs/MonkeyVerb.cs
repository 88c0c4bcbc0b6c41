using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>Lets the <see cref="Monkey"/> loose for <c>--minutes</c>, and then checks that the game can still be played.</summary>
internal sealed class MonkeyVerb : Verb
{
    protected override object Run()
    {
        using var run = Launch();
        var bot = new Bot(run);
        var monkey = new Monkey(bot, new RandomSource(Seed));
        var frames = 0;
        run.FrameEnded += () => frames++;
        while (frames * run.FrameSeconds < Arguments.Number("minutes", 2) * 60)
            monkey.Act();

        var level = GameView.LevelNumber;
        Attempt("afterwards", () => ExpectPlayable(bot));
        var digest = WorldDigest.Current();
        return new { frames, level, controlsPressed = monkey.Pressed.Count, monkey.Restarts, digest };
    }

    /// <summary>Without a restart, which would hide a game that is stuck.</summary>
    private static void ExpectPlayable(Bot bot)
    {
        bot.Run.Input.ScreenSize = bot.Run.Host.Options.ScreenSize;
        bot.Wait(1);
        if (Bot.IsShown("DebugPanel/COMMANDS"))
            bot.PressKey(Key.Escape);

        // A fight that is under way has to be finished first.
        if (Bot.IsShown("FightHud"))
            bot.Fight();
        bot.ClickThrough();
        var hips = GameView.Find<Player>().ragdoll.PhysicsHips;
        var start = hips.Position;
        bot.Hold(Screen.Size / 2);
        bot.Run.Input.MovePointer(Screen.Size * new Vector2(0.6f, 0.7f));
        bot.WaitUntil(() => Vector3.Distance(hips.Position, start) > 0.5f, "a drag to fling the fighter", seconds: 2);
        bot.Release();
    }
}
