namespace Tumbleblade.Platform;

/// <summary>What a routine can yield to pause itself. A wait holds no state, so one can be kept and used again.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, double amount = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        Amount = amount;
        Condition = condition;
    }

    /// <summary>Until the next physics step and its contact notices are over.</summary>
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    /// <summary>Until the frame's draw lists are made.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal static Wait NextFrame { get; } = Frames(1);

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game seconds, which stand still while the game is paused; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until the condition holds; no wait at all if it already does.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}
