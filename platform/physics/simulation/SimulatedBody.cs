using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumbleblade.Platform.Physics;

/// <summary>Keeps a <see cref="RigidBody"/>, its transform and its body inside the solver in step.</summary>
internal sealed class SimulatedBody(RigidBody owner)
{
    // A kinematic body moved further than this in one step was put there, and must not sweep the way clear.
    private const float LongestStride = 1.5f;
    private const float TopSpeed = 500;

    // The cosine below which a touch is too steep to stand on.
    private const float FloorSlope = 0.7f;

    private Pose _pose;
    private Pose _previous;
    private Pose _shown;
    private Vector3 _shownInParent;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _force;
    private Vector3 _torque;
    private float _weighedMass;
    private bool _movesTransform;
    private bool _wasPlanar;
    private bool _slid;

    public RigidBody Owner => owner;

    /// <summary>Null while the component is inactive. Its origin is the centre of mass.</summary>
    public Jitter2.Dynamics.RigidBody? Solver { get; private set; }

    public List<ColliderShape> Shapes { get; } = [];

    /// <summary>The joints that hold this body, from either end.</summary>
    public List<Joint> Joints { get; } = [];

    /// <summary>The centre of mass: metres from the object's origin along its axes.</summary>
    public Vector3 Center { get; private set; }

    public int Depth
    {
        get
        {
            var depth = 0;
            for (var above = owner.Transform.Parent; above is not null; above = above.Parent)
                depth++;
            return depth;
        }
    }

    public Pose? Goal { get; set; }

    public Vector3 VelocityBeforeStep { get; private set; }

    public Pose Pose => Solver is not null && IsWhereShown ? _pose : Pose.Of(owner.Transform);

    public Pose CenterPose => new(Solver!.Data.Position, Solver.Data.Orientation);

    public bool IsLockedInDepth => owner.Planar || (owner.Locks & AxisLocks.Z) != 0;

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value * FreeAxes(0);
    }

    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = value * FreeAxes(3);
    }

    private float Mass => Math.Max(owner.Mass, 1e-3f);

    private AxisLocks Locks =>
        owner.Planar ? owner.Locks | AxisLocks.Z | AxisLocks.TurnX | AxisLocks.TurnY : owner.Locks;

    private bool IsWhereShown => Pose.Of(owner.Transform).IsNear(_shown);

    public void Enter(Jitter2.World world)
    {
        Solver = world.CreateRigidBody();
        Solver.AffectedByGravity = false;
        Solver.Damping = (0, 0);
        _shown = Pose.Of(owner.Transform);
        _movesTransform = false;
        Teleport(AmongBodies(_shown));
        Reshape();
    }

    public void Leave()
    {
        while (Joints.Count > 0)
            Joints[^1].Release();
        while (Shapes.Count > 0)
            Shapes[^1].Leave();
        Solver!.World.Remove(Solver);
        Solver = null;
        Goal = null;
        _force = _torque = _velocity = _angularVelocity = VelocityBeforeStep = Vector3.Zero;
    }

    /// <summary>Has the mass worked out again before the next step.</summary>
    public void Reshape() => _weighedMass = 0;

    public void Push(Vector3 force, Vector3 torque, ForceMode mode)
    {
        if (owner.IsKinematic || Solver is null || !force.IsUsable || !torque.IsUsable)
            return;
        var scale = mode is ForceMode.VelocityChange or ForceMode.Acceleration ? Mass : 1;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            _force += force * scale;
            _torque += torque * scale;
            return;
        }

        Velocity += force * (scale / Mass);
        AngularVelocity += SpinFrom(torque * scale);
    }

    /// <summary>Takes over a pose that other code gave the transform.</summary>
    public void ReadTransform()
    {
        var pose = Pose.Of(owner.Transform);
        if (pose.IsNear(_shown) || !pose.Position.IsUsable || !pose.Rotation.IsUsable)
            return;
        if (owner.IsKinematic && Vector3.Distance(pose.Position, _pose.Position) < LongestStride)
            Goal = pose;
        else if (_movesTransform && owner.Transform.LocalPosition == _shownInParent)
            Shift(pose);
        else
            Teleport(AmongBodies(pose));
        _shown = pose;
        _shownInParent = owner.Transform.LocalPosition;
        _movesTransform = !owner.IsKinematic;
    }

    /// <summary>Puts the transform between the last two steps; 1 is the newer.</summary>
    public void Show(float blend)
    {
        if (_movesTransform)
        {
            _shown = blend < 1 ? Pose.Lerp(_previous, _pose, blend) : _pose;
            owner.Transform.SetPose(_shown.Position, _shown.Rotation);
            _shownInParent = owner.Transform.LocalPosition;
        }
    }

    public void BeginStep(float seconds)
    {
        var solver = Solver!;
        var motion = owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != motion)
            solver.MotionType = motion;
        var allowed = owner.IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Locks;
        if (solver.AllowedMotion != allowed)
            solver.AllowedMotion = allowed;
        solver.EnableCcd = owner.Continuous && !owner.IsKinematic;
        if (_weighedMass != Mass)
            Weigh();
        if (owner.Planar && !_wasPlanar)
            Teleport(_pose);

        _movesTransform = !owner.IsKinematic || (Goal is { } wanted && wanted != _shown);
        _previous = _pose;
        if (Goal is { } goal && (!owner.IsKinematic || Vector3.Distance(goal.Position, _pose.Position) > LongestStride))
            Teleport(goal);
        if (owner.IsKinematic)
            HeadFor(Goal ?? _pose, seconds);
        else
            Damp(seconds);
        VelocityBeforeStep = Velocity;
        solver.Data.Velocity = Velocity;
        solver.Data.AngularVelocity = AngularVelocity;
    }

    /// <summary>Sets what each substep adds to the velocity: the solver's own forces would act one step late.</summary>
    public void Accelerate(Vector3 gravity, float substep)
    {
        if (owner.IsKinematic)
            return;
        ref var data = ref Solver!.Data;
        data.DeltaVelocity = (_force / Mass + (owner.UseGravity ? gravity : Vector3.Zero)) * FreeAxes(0) * substep;
        data.DeltaAngularVelocity = SpinFrom(_torque * substep);
        data.Velocity = ((Vector3)data.Velocity).ClampLength(TopSpeed);
        data.AngularVelocity = ((Vector3)data.AngularVelocity).ClampLength(owner.MaxAngularSpeed);
    }

    /// <summary>Call after each solver step: a sliding body keeps its friction on floors alone.</summary>
    public void Grip()
    {
        if (!owner.Slides && !_slid)
            return;
        _slid = owner.Slides;
        var solver = Solver!;
        foreach (var arbiter in solver.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var first = arbiter.Body1 == solver;

            // After the step a contact may be marked as solved rather than as current.
            var used = data.UsageMask | data.UsageMask >> 4;
            var stands = IsFloor(data.Contact0, used & ContactData.MaskContact0, first)
                || IsFloor(data.Contact1, used & ContactData.MaskContact1, first)
                || IsFloor(data.Contact2, used & ContactData.MaskContact2, first)
                || IsFloor(data.Contact3, used & ContactData.MaskContact3, first);
            data.Friction = owner.Slides && (!stands || owner.SlidesOnFloors)
                ? 0
                : Math.Max(arbiter.Body1.Friction, arbiter.Body2.Friction);
        }
    }

    public void EndStep()
    {
        var center = CenterPose;
        _pose = center with { Position = center.TransformPoint(-Center) };
        _velocity = Solver!.Data.Velocity;
        _angularVelocity = Solver.Data.AngularVelocity;
        _force = _torque = Vector3.Zero;
        Goal = null;
        Show(1);
    }

    // What the body stands on touches it from below, and the touch is level. Unused slots hold garbage.
    private static bool IsFloor(in ContactData.Contact contact, uint inUse, bool isFirst) => inUse != 0
        && Math.Abs(contact.Normal.Y) > FloorSlope
        && (isFirst ? contact.RelativePosition1 : contact.RelativePosition2).Y < 0;

    private Vector3 FreeAxes(int firstBit)
    {
        var free = owner.IsKinematic ? ~0 : ~(int)Locks >> firstBit;
        return new Vector3(free & 1, (free >> 1) & 1, (free >> 2) & 1);
    }

    private Vector3 SpinFrom(Vector3 angularImpulse) => angularImpulse == Vector3.Zero
        ? Vector3.Zero
        : JVector.Transform(angularImpulse, Solver!.Data.InverseInertiaWorld);

    private void Damp(float seconds)
    {
        Velocity *= Math.Max(0, 1 - owner.Drag * seconds);
        AngularVelocity *= Math.Max(0, 1 - owner.AngularDrag * seconds);
    }

    private void HeadFor(Pose goal, float seconds)
    {
        var center = CenterPose;
        var turn = goal.Rotation * Quaternion.Conjugate(center.Rotation);
        var axis = turn.AsVector4().AsVector3() * (turn.W < 0 ? -1 : 1);
        var sine = axis.Length();
        _velocity = (goal.TransformPoint(Center) - center.Position) / seconds;
        _angularVelocity =
            sine > 1e-6f ? axis * (2 * PortableMath.Asin(Math.Min(sine, 1)) / sine / seconds) : Vector3.Zero;
    }

    // Turned, or carried along by a parent that moved or grew: it keeps its lead over the drawn pose, as its joints do.
    private void Shift(Pose shown)
    {
        var offset = shown.Position - _shown.Position;
        var turn = shown.Rotation * Quaternion.Conjugate(_shown.Rotation);
        var previous = new Pose(_previous.Position + offset, turn * _previous.Rotation);
        Teleport(new Pose(_pose.Position + offset, turn * _pose.Rotation));
        _previous = previous;
    }

    /// <summary>
    /// A pose given among the transforms of the bodies above this one, taken to where the nearest of them really is.
    /// Between steps a body is shown on its way from its last pose to its newest, so a weapon put into a moving hand
    /// by its transform would start behind the hand, and its joint would open.
    /// </summary>
    private Pose AmongBodies(Pose pose)
    {
        for (var at = owner.Transform.Parent; at is not null; at = at.Parent)
        {
            if (!at.TryGet<RigidBody>(out var body) || !body.Enabled || body.Simulated.Solver is null)
                continue;
            var carrier = body.Simulated;
            var turn = carrier._pose.Rotation * Quaternion.Conjugate(carrier._shown.Rotation);
            var position = carrier._pose.TransformPoint(carrier._shown.InverseTransformPoint(pose.Position));
            return new Pose(position, Quaternion.Normalize(turn * pose.Rotation));
        }

        return pose;
    }

    private void Teleport(Pose pose)
    {
        _wasPlanar = owner.Planar;
        _previous = _pose = owner.Planar ? pose.Flattened : pose;
        Solver!.Position = _pose.TransformPoint(Center);
        Solver.Orientation = Quaternion.Normalize(_pose.Rotation);
        Goal = null;
    }

    private void Weigh()
    {
        var properties = MassProperties.Of(Shapes, owner.CenterOfMass * owner.Transform.WorldScale);
        var inertia = Vector3.Max(properties.InertiaPerKilogram * Mass, new Vector3(Math.Max(owner.MinInertia, 1e-5f)));
        var solver = Solver!;
        solver.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        solver.Friction = properties.Friction;
        solver.Restitution = properties.Bounce;
        _weighedMass = Mass;
        if (Center == properties.Center)
            return;
        Center = properties.Center;
        solver.Position = _pose.TransformPoint(Center);
        foreach (var shape in Shapes)
            shape.Recenter();
    }
}
