using Morvane.Runtime.Interactions;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Builds a fighter's two skeletons, "Physics" and "Animated", the first with bodies and joints.</summary>
public sealed class FighterRig : Component, IObjectBuilder
{
    [Stored] private Skeleton _skeleton = null!;
    [Stored] private Dictionary<HumanoidBone, RigPart> _parts = [];

    /// <summary>Multiplies every mass.</summary>
    [Stored] private float _weight = 1;

    /// <summary>Multiplies every joint's spring.</summary>
    [Stored] private float _strength = 1;

    /// <summary>Seconds: a joint's damper for each unit of its spring.</summary>
    [Stored] private float _damping = 0.08f;

    /// <summary>In kg·m², before <see cref="_weight"/>. Without it the chain of small bodies shakes.</summary>
    [Stored] private float _minInertia = 0.05f;

    /// <summary>Makes the body trail behind a steered weapon, rather than swing below it.</summary>
    [Stored] private float _drag = 1;

    /// <summary>Stops a torn-off head from rolling for ever.</summary>
    [Stored] private float _angularDrag = 3;

    public void Build()
    {
        var bones = BuildSkeleton("Physics");
        BuildSkeleton("Animated");
        foreach (var row in _skeleton.Bones)
        {
            if (_parts.TryGetValue(row.Bone, out var part))
                BuildPart(bones[row.Bone].SceneObject, part);
        }
    }

    private Dictionary<HumanoidBone, Transform> BuildSkeleton(string name)
    {
        var root = new SceneObject(name, Transform) { Layer = SceneObject.Layer };
        root.Add<Animator>();
        return _skeleton.Build(root.Transform);
    }

    private void BuildPart(SceneObject bone, RigPart part)
    {
        var parent = bone.GetInParent<RigidBody>();
        var body = bone.Add<RigidBody>();
        body.Mass = part.Mass * _weight;
        body.MinInertia = _minInertia * _weight;
        body.Drag = _drag;
        body.AngularDrag = _angularDrag;

        // The root holds the whole figure in the plane of the fight.
        body.Planar = parent is null;

        var collider = bone.Add<CapsuleCollider>();
        collider.Center = part.Center;
        collider.Radius = part.Radius;
        collider.Height = part.Length;
        collider.Direction = part.Along;
        bone.Add<Hitbox>();
        if (parent is null)
            return;

        var joint = bone.Add<SixAxisJoint>();
        var spring = part.Spring * _strength;
        joint.ConnectedBody = parent;
        joint.Axis = Vector3.UnitZ;
        joint.AngularMotion = JointMotion.Limited;
        joint.LowTwistLimit = -part.Bend;
        joint.HighTwistLimit = part.Bend;
        joint.SwingYLimit = joint.SwingZLimit = part.Swing;
        joint.TwistDrive = joint.SwingDrive = new JointDrive(spring, spring * _damping, float.PositiveInfinity);
    }
}
