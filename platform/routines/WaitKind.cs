namespace Tumbleblade.Platform;

/// <summary>What ends a <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    Condition,
    PhysicsStep,
    EndOfFrame,
}
