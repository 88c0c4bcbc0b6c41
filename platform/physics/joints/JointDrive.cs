namespace Tumbleblade.Platform.Physics;

/// <summary>An angular spring: N·m a radian, N·m·s a radian, and the most N·m it can give.</summary>
public record struct JointDrive(
    [property: Stored] float Spring,
    [property: Stored] float Damper,
    [property: Stored] float MaxForce);
