/*
 * Records an object's local pose when the animator binds, then writes each frame's blended offset
 * on top of that record, so offsets never pile up. Animator builds each node from the tracks of
 * its own name and of the opposite name, since mirrored play can bring either side's keys to it.
 */
namespace Tumbleblade.Platform.Animation;

/// <summary>An object that some clip moves. Properties that no clip keys are left alone.</summary>
internal sealed class AnimatedNode
{
    private readonly Transform _transform;
    private readonly PoseOffset _rest;
    private readonly bool _moves;
    private readonly bool _turns;
    private readonly bool _scales;

    public AnimatedNode(string name, Transform transform, IReadOnlyList<ClipTrack> tracks)
    {
        Name = name;
        MirrorName = Opposite(name);
        _transform = transform;
        _rest = new PoseOffset(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        // One keyed track is enough to claim a property; an unclaimed one is never written, so
        // values set by other code survive.
        _moves = tracks.Any(track => track.Position.IsKeyed);
        _turns = tracks.Any(track => track.Rotation.IsKeyed);
        _scales = tracks.Any(track => track.Scale.IsKeyed);
    }

    public string Name { get; }
    public string MirrorName { get; }

    /// <summary>The name of the same part on the other side of the body.</summary>
    public static string Opposite(string name)
    {
        // LeftHand gives RightHand and the reverse; a name with neither prefix, such as Head, is
        // its own mirror.
        if (name.StartsWith("Left", StringComparison.Ordinal))
            return "Right" + name["Left".Length..];
        return name.StartsWith("Right", StringComparison.Ordinal) ? "Left" + name["Right".Length..] : name;
    }

    public bool IsWithin(string[] names)
    {
        // The walk starts at the object itself, so a mask name covers that object as well as its
        // descendants.
        for (var ancestor = _transform; ancestor != null; ancestor = ancestor.Parent)
        {
            if (names.Contains(ancestor.SceneObject.Name))
                return true;
        }

        return false;
    }

    public void Apply(in PoseOffset pose)
    {
        // The object may have been destroyed since binding.
        if (!_transform.Exists())
            return;
        if (_moves)
            _transform.LocalPosition = _rest.Position + pose.Position;
        if (_turns)
            _transform.LocalRotation = _rest.Rotation * pose.Rotation;
        // Scale multiplies where position adds: a rest scale of 2 under a pose scale of 1.5 gives
        // 3.
        if (_scales)
            _transform.LocalScale = _rest.Scale * pose.Scale;
    }
}
