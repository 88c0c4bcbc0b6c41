/*
 * Carries a joint drive as a storable value that converts implicitly to and from the physics
 * library's JointDrive, so it can be read from a joint, kept, and assigned back.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>The three settings of a joint's angular drive.</summary>
public struct JointDriveConfig(float spring, float damper, float maximumForce)
{
    [Stored] public float positionSpring = spring;
    [Stored] public float positionDamper = damper;
    [Stored] public float maximumForce = maximumForce;

    public static JointDriveConfig ZERO => default;

    public static implicit operator JointDriveConfig(JointDrive drive) =>
        new(drive.Spring, drive.Damper, drive.MaxForce);

    public static implicit operator JointDrive(JointDriveConfig config) =>
        new(config.positionSpring, config.positionDamper, config.maximumForce);

    /// <summary>
    /// Scales all three settings alike. To switch a drive off use ZERO, because an infinite maximum
    /// force times 0 is NaN.
    /// </summary>
    public static JointDriveConfig operator *(JointDriveConfig config, float factor) =>
        new(config.positionSpring * factor, config.positionDamper * factor, config.maximumForce * factor);
}
