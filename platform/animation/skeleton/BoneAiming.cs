namespace Tumbleblade.Platform.Animation;

/// <summary>Turns bones by where their ends should be.</summary>
internal static class BoneAiming
{
    /// <summary>Turns the bone the short way round, so that a world point on it faces another.</summary>
    public static void Aim(this Transform bone, Vector3 from, Vector3 to)
    {
        var joint = bone.Position;
        bone.Rotation = Quaternion.Normalize(Quaternion.FromTo(from - joint, to - joint) * bone.Rotation);
    }
}
