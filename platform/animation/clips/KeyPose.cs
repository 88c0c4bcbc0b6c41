namespace Tumbleblade.Platform.Animation;

/// <summary>What one key says of one object, relative to its rest pose. Other keys decide the rest.</summary>
public sealed class KeyPose
{
    [Stored] public Vector3? Position { get; private set; }
    [Stored(Short = true)] public Quaternion? Rotation { get; private set; }
    [Stored] public Vector3? Scale { get; private set; }
}
