namespace Tumbleblade.Platform.Physics;

/// <summary>Which of a six-axis joint's drives turn it toward its target.</summary>
public enum DriveMode
{
    /// <summary>The stronger of the twist and swing drives, about all axes.</summary>
    TwistAndSwing,
    Slerp,
}
