using System.IO;
using Tumbleblade.Combat;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>The shipped screens and rules around levels of three enemies who do nothing.</summary>
public abstract class LoopRig : IDisposable
{
    /// <summary>What a level pays for three plain kills.</summary>
    protected const int Pay = 75;

    private const string Level = """
        scene: true
        children:
          - extends: levels/stage
          - { extends: fighters/enemy, each: [[2, 0], [4, 0], [6, 0]] }
        """;

    protected LoopRig(params (string Id, string Text)[] files)
    {
        Host = TestHost.Shipped(
        [
            ("world/regular", Graph("first, second, cages")),
            ("world/bonus", Graph("extra")),
            ("world/arena", Graph("ring")),
            .. ((string[])["first", "second", "extra", "ring"]).Select(id => (id, Level)),
            ("cages", "{ extends: first, children: [{ extends: props/hostage, each: [[-6.5, 0], [-4.5, 0]] }] }"),
            .. files,
        ]);
        Bot = new Bot(Host);
        Bot.ClickThrough();

        static string Graph(string chain) =>
            $"{{ type: WorldGraphObject, sceneContext: world/contexts/level, loop: true, chain: [{chain}] }}";
    }

    protected TestHost Host { get; }

    protected Bot Bot { get; }

    protected static int Coins => GameView.ValueOf("values/currency/coins");

    protected static int Hammers => GameView.ValueOf("values/currency/hammers");

    protected static GameStateObserver Observer => GameView.Find<GameStateObserver>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void SetLevelNumber(int number) => Shortcuts.SetValue("values/level/number", number);

    protected void StartFight()
    {
        Bot.ClickThrough();
        Bot.Press("Joystick");
    }

    protected void Win(int? levelNumber = null)
    {
        StartFight();
        if (levelNumber is { } number)
            SetLevelNumber(number);
        Shortcuts.KillEnemies();
    }

    /// <summary>Quits, in order or by a power cut, starts again, and clicks through to the start prompt.</summary>
    protected void Leave(bool crash)
    {
        if (crash)
            Crash();
        else
            Host.Restart();
        Bot.ClickThrough();
    }

    /// <summary>Starts again as after a power cut: the save on quitting is undone.</summary>
    protected void Crash()
    {
        var saves = Directory.GetFiles(Host.UserFolder, "*.save", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        Host.Restart(meanwhile: () =>
        {
            foreach (var (path, bytes) in saves)
                File.WriteAllBytes(path, bytes);
        });
    }
}
