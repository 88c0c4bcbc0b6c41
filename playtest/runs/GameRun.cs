namespace Tumbleblade.Playtest;

/// <summary>The real game on simulated time, which can be quit and started again as if in a new process.</summary>
public class GameRun : IDisposable
{
    private HostOptions _options;

    public GameRun(HostOptions options)
    {
        _options = options with { WallClock = Clock };
        Host = Boot();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public GameHost Host { get; private set; }
    public InputDevice Input => Host.Input;

    /// <summary>Runs with the frames, and can be set at will.</summary>
    public MovableClock Clock { get; } = new();

    /// <summary>The real time that each frame stands for.</summary>
    public float FrameSeconds { get; set; } = Time.PhysicsStep;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Host.RunFrame(FrameSeconds);
            FrameEnded?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false if it still does not after that many real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;

            Step();
        }

        return true;
    }

    /// <summary>Quits in order and starts again on the same user folder.</summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="meanwhile">Runs while it is closed.</param>
    public void Restart(TimeSpan away = default, Action? meanwhile = null)
    {
        Host.Dispose();
        Clock.Advance(away);
        meanwhile?.Invoke();
        _options = _options with { Seed = _options.Seed + 1 };
        Host = Boot();
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    private GameHost Boot()
    {
        StaticState.Reset();
        var host = new GameHost(_options);
        try
        {
            host.Start();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }
}
