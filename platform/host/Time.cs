namespace Tumbleblade.Platform;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The game time this frame covers; <see cref="PhysicsStep"/> inside a physics step.</summary>
    public static float Delta => Clock.IsInPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since the start; inside a physics step, the time of that step.</summary>
    public static float Now => (float)(Clock.IsInPhysicsStep ? Clock.PhysicsTime : Clock.Now);

    public static float RealNow => (float)Clock.RealNow;

    /// <summary>The number of the present frame; 0 while the game starts.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>How fast game time runs from the next frame on; 0 pauses it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0 ? value : 0;
    }

    /// <summary>How far game time has run on from the last physics step towards the next, from 0 to 1.</summary>
    public static float PhysicsFraction => Maths.Clamp01((float)((Clock.Now - Clock.PhysicsTime) / PhysicsStep));

    internal static double Precise => Clock.Now;
    internal static double PreciseReal => Clock.RealNow;

    private static FrameClock Clock => GameHost.Current.Clock;
}
