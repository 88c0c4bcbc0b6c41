/*
 * Splits an object's keys into separate position, rotation and scale channels, so a key that omits
 * one property leaves it to the keys around it. Keys go in by rising time, then a loop is closed,
 * and only then is the track sampled.
 */
namespace Tumbleblade.Platform.Animation;

/// <summary>Everything a clip does to one object.</summary>
internal sealed class ClipTrack
{
    /// <summary>
    /// The first argument is what an unkeyed channel returns: an offset that changes nothing.
    /// </summary>
    public KeyChannel<Vector3> Position { get; } = new(Vector3.Zero, Vector3.Lerp);
    public KeyChannel<Quaternion> Rotation { get; } = new(Quaternion.Identity, PortableMath.Slerp);
    public KeyChannel<Vector3> Scale { get; } = new(Vector3.One, Vector3.Lerp);

    public void Add(float time, KeyPose key)
    {
        Position.Add(time, key.Position);
        Rotation.Add(time, key.Rotation);
        Scale.Add(time, key.Scale);
    }

    public void CloseLoop(float length)
    {
        Position.CloseLoop(length);
        Rotation.CloseLoop(length);
        Scale.CloseLoop(length);
    }

    public PoseOffset Sample(float time, bool smooth) =>
        new(Position.Sample(time, smooth), Rotation.Sample(time, smooth), Scale.Sample(time, smooth));
}
