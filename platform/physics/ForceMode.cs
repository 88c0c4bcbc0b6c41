namespace Tumbleblade.Platform.Physics;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting throughout the next physics step.</summary>
    Force,

    /// <summary>Newton seconds, acting at once.</summary>
    Impulse,

    /// <summary>Metres a second, acting at once whatever the mass.</summary>
    VelocityChange,

    /// <summary>Metres a second squared, acting throughout the next physics step whatever the mass.</summary>
    Acceleration,
}
