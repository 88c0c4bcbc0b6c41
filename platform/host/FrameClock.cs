namespace Tumbleblade.Platform;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;
    private const int MostStepsPerFrame = 8;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double PhysicsTime { get; private set; }
    public int Frame { get; private set; }
    public bool IsInPhysicsStep { get; private set; }

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Maths.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;

        // Steps beyond the cap are dropped, or a slow machine would fall further behind with every frame.
        PhysicsTime = Math.Max(PhysicsTime, Now - MostStepsPerFrame * (double)Time.PhysicsStep);
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    public bool TryBeginPhysicsStep()
    {
        IsInPhysicsStep = PhysicsTime + Time.PhysicsStep <= Now + 1e-7;
        if (IsInPhysicsStep)
            PhysicsTime += Time.PhysicsStep;
        return IsInPhysicsStep;
    }
}
