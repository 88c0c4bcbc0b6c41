namespace Tumbleblade.Platform.Animation;

/// <summary>A table of humanoid bones, parents before children, none of them turned at rest.</summary>
public sealed class Skeleton : DataAsset
{
    [Stored] private SkeletonBone[] _bones = [];

    public IReadOnlyList<SkeletonBone> Bones => _bones;

    /// <summary>Makes one object for each bone below <paramref name="parent"/>, named after the bone.</summary>
    public Dictionary<HumanoidBone, Transform> Build(Transform parent)
    {
        var transforms = new Dictionary<HumanoidBone, Transform>();
        foreach (var row in _bones)
        {
            var holder = row.Parent is { } parentBone ? transforms[parentBone] : parent;
            var bone = new SceneObject(row.Bone.ToString(), holder) { Layer = parent.SceneObject.Layer };
            bone.Transform.LocalPosition = row.Offset;
            transforms.Add(row.Bone, bone.Transform);
        }

        return transforms;
    }

    /// <summary>Where each bone is, from the skeleton's origin, at the start of a clip.</summary>
    public Dictionary<HumanoidBone, Matrix4x4> Pose(AnimationClip clip)
    {
        var poses = new Dictionary<HumanoidBone, Matrix4x4>();
        foreach (var row in _bones)
        {
            var key = clip.Tracks.GetValueOrDefault(row.Bone.ToString())?.Sample(0, smooth: false) ?? PoseOffset.None;
            poses[row.Bone] = Matrix4x4.CreateScale(key.Scale)
                * Matrix4x4.CreateFromQuaternion(key.Rotation)
                * Matrix4x4.CreateTranslation(row.Offset + key.Position)
                * (row.Parent is { } parent ? poses[parent] : Matrix4x4.Identity);
        }

        return poses;
    }

    protected override void OnValidate()
    {
        var listed = new HashSet<HumanoidBone>();
        foreach (var row in _bones)
        {
            if (row.Parent is { } parent && !listed.Contains(parent))
                throw new InvalidOperationException($"{row.Bone} is listed before its parent {parent}.");
            if (!listed.Add(row.Bone))
                throw new InvalidOperationException($"{row.Bone} is listed twice.");
        }
    }
}
