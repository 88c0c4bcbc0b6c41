using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>The shipped game at the start prompt of a wide first level, with a dummy far to the right of the player.</summary>
internal sealed class PropLevel : IDisposable
{
    public PropLevel(string children, params (string Id, string Text)[] files)
    {
        var level = $$"""
            extends: levels/themes/clover-ruins
            scene: true
            children: [{ extends: levels/stage, size: [40, 12], start: [0, 0] },
              { extends: fighters/enemies/dummy, position: [16, 0] }, {{children}}]
            """;
        Host = TestHost.Shipped([("levels/regular/01-first-swing", level), .. files]);
        Bot = new Bot(Host);
        Bot.ClickThrough();
    }

    public TestHost Host { get; }

    public Bot Bot { get; }

    /// <summary>Starts the fight with a tap, and lets the HUD come in.</summary>
    public void Start()
    {
        Bot.Tap(Screen.Size * new Vector2(0.5f, 0.42f));
        Host.Run(0.5f);
    }

    /// <summary>Drags one way for a while, and lets go.</summary>
    public void Fling(Vector2 direction, float seconds)
    {
        var thumb = Screen.Size * new Vector2(0.5f, 0.42f);
        Bot.Hold(thumb);
        Host.Input.MovePointer(thumb + direction.Normalized * Screen.Width * 0.1f);
        Host.Run(seconds);
        Bot.Release();
    }

    public void Dispose() => Host.Dispose();
}
