using Jitter2.Dynamics.Constraints;

namespace Tumbleblade.Platform.Physics;

/// <summary>Ties its object's body to another body, or to the world. It lets go while either is missing.</summary>
[Requires(typeof(RigidBody))]
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    [Stored] private RigidBody? _connectedBody;
    [Stored] private Vector3 _connectedAnchor;
    private SimulatedBody? _own;
    private SimulatedBody? _partner;
    private bool _isMeasured;

    private protected Joint()
    {
    }

    /// <summary>Setting it makes the way the two bodies stand to each other now the joint's rest.</summary>
    public RigidBody? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            Release();
            _connectedBody = value;
            _isMeasured = false;
            if (IsActiveAndEnabled && value.Exists())
                Measure();
        }
    }

    /// <summary>In local space, so it follows the object's scale.</summary>
    [Stored] public Vector3 Anchor { get; set; }

    /// <summary>The same point in the connected body's local space, or in the world.</summary>
    public Vector3 ConnectedAnchor
    {
        get => AutoConnectedAnchor && !_isMeasured ? AnchorSeenByPartner() : _connectedAnchor;
        set => _connectedAnchor = value;
    }

    /// <summary>Takes the connected anchor from where the anchor lies at rest.</summary>
    [Stored] public bool AutoConnectedAnchor { get; set; } = true;

    /// <summary>Newtons. A joint that is pulled harder destroys itself.</summary>
    [Stored] public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Newton metres.</summary>
    [Stored] public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>How far the two anchors are apart, in metres.</summary>
    public float Gap => _own is null
        ? 0
        : Vector3.Distance(
            _own.CenterPose.TransformPoint(OwnArm), _partner?.CenterPose.TransformPoint(PartnerArm) ?? PartnerArm);

    /// <summary>The body's rotation at rest, seen from the connected body.</summary>
    private protected Quaternion RestRotation { get; private set; } = Quaternion.Identity;

    private protected Jitter2.Dynamics.RigidBody OwnSolver => _own!.Solver!;

    private protected Jitter2.Dynamics.RigidBody PartnerSolver => _partner?.Solver ?? OwnSolver.World.NullBody;

    /// <summary>From the body's centre of mass to its anchor, along its own axes.</summary>
    private protected Vector3 OwnArm => Anchor * Transform.WorldScale - _own!.Center;

    private protected Vector3 PartnerArm => _partner is null
        ? _connectedAnchor
        : _connectedAnchor * _partner.Owner.Transform.WorldScale - _partner.Center;

    /// <summary>The settings have changed in a way that needs new constraints.</summary>
    private protected virtual bool IsStale => false;

    internal bool Holds(SimulatedBody body) => body == _own || body == _partner;

    internal void BeginStep(float solverStep)
    {
        if (IsStale)
            Release();
        if (_own is not null || TryAttach())
            Update(solverStep);
    }

    internal void Release()
    {
        foreach (var constraint in _constraints)
            OwnSolver.World.Remove(constraint);
        _constraints.Clear();
        _own?.Joints.Remove(this);
        _partner?.Joints.Remove(this);
        _own = null;
        _partner = null;
    }

    internal void BreakIfOverloaded(float substep)
    {
        if (float.IsPositiveInfinity(BreakForce) && float.IsPositiveInfinity(BreakTorque))
            return;
        var (pull, twist) = (0f, 0f);
        foreach (var constraint in _constraints)
        {
            if (constraint is BallSocket socket)
                pull += socket.Impulse.Length();
            twist += constraint switch
            {
                FixedAngle weld => weld.Impulse.Length(),
                HingeAngle hinge => hinge.Impulse.Length(),
                TwistAngle limit => Math.Abs(limit.Impulse),
                EllipticalConeLimit limit => Math.Abs(limit.Impulse),
                _ => 0,
            };
        }

        if (pull <= BreakForce * substep && twist <= BreakTorque * substep)
            return;
        Enabled = false;
        Destroy();
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Current.Add(this);

        // A joint to the world waits for the first step, so that a fresh copy can be put in place first.
        if (!_isMeasured && _connectedBody.Exists())
            Measure();
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    /// <summary>Makes the constraints, with the two bodies turned as at rest.</summary>
    private protected abstract void Build();

    private protected abstract void Update(float solverStep);

    private protected T Create<T>()
        where T : Constraint, new()
    {
        var constraint = OwnSolver.World.CreateConstraint<T>(PartnerSolver, OwnSolver);
        _constraints.Add(constraint);
        return constraint;
    }

    private protected BallSocket CreateSocket()
    {
        var socket = Create<BallSocket>();
        socket.Initialize(OwnSolver.Position);
        return socket;
    }

    private protected void PlaceAnchors(BallSocket socket)
    {
        socket.Data.LocalAnchor1 = PartnerArm;
        socket.Data.LocalAnchor2 = OwnArm;
    }

    private Vector3 AnchorSeenByPartner()
    {
        var point = Transform.TransformPoint(Anchor);
        var seen = _connectedBody.Exists() ? _connectedBody.Transform.InverseTransformPoint(point) : point;
        return seen.IsUsable ? seen : Vector3.Zero;
    }

    private void Measure()
    {
        _connectedAnchor = ConnectedAnchor;
        var partner = _connectedBody?.Transform.Rotation ?? Quaternion.Identity;
        RestRotation = Quaternion.Normalize(Quaternion.Conjugate(partner) * Transform.Rotation);
        _isMeasured = true;
    }

    private bool TryAttach()
    {
        var own = Get<RigidBody>()?.Simulated;
        var partner = _connectedBody?.Simulated;
        if (own?.Solver is null || partner is { Solver: null } || partner == own)
            return false;
        if (!_isMeasured)
            Measure();
        _own = own;
        _partner = partner;
        own.Joints.Add(this);
        partner?.Joints.Add(this);

        // The solver takes the present pose for a constraint's zero, so it is shown the rest pose for a moment.
        var turned = OwnSolver.Data.Orientation;
        OwnSolver.Data.Orientation = (Quaternion)PartnerSolver.Data.Orientation * RestRotation;
        Build();
        OwnSolver.Data.Orientation = turned;
        OwnSolver.ClearContactCache();
        return true;
    }
}
