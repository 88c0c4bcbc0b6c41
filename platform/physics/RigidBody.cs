namespace Tumbleblade.Platform.Physics;

/// <summary>Hands its object's pose to the simulation. The colliders on and below it give it its shape.</summary>
public sealed class RigidBody : Component
{
    public RigidBody() => Simulated = new SimulatedBody(this);

    /// <summary>Kilograms.</summary>
    [Stored(Short = true, Above = 0)] public float Mass { get; set; } = 1;

    /// <summary>A floor under the inertia in kg·m², which keeps small jointed bodies from shaking.</summary>
    [Stored] public float MinInertia { get; set; } = 0.005f;

    /// <summary>In local space; the middle of the solid colliders when left out.</summary>
    [Stored] public Vector3? CenterOfMass { get; set; }

    /// <summary>The share of its speed that the body loses each second.</summary>
    [Stored] public float Drag { get; set; }

    [Stored] public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    [Stored] public float MaxAngularSpeed { get; set; } = 30;

    [Stored] public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body goes where it is put and pushes others aside; nothing pushes it.</summary>
    [Stored] public bool IsKinematic { get; set; }

    [Stored] public AxisLocks Locks { get; set; }

    /// <summary>Keeps the body flat in the plane z = 0, and lays it back there wherever it is put.</summary>
    [Stored] public bool Planar { get; set; }

    /// <summary>Sweeps the body between steps, so that it cannot pass through thin things at speed.</summary>
    [Stored] public bool Continuous { get; set; }

    /// <summary>
    /// Skids along walls and ceilings instead of catching on them, and keeps its grip on what it stands on: for a body
    /// that is being flung, which friction would otherwise hold against whatever face the fling presses it into.
    /// </summary>
    public bool Slides { get; set; }

    /// <summary>While it slides, it skids on floors too: for what is pushed rather than stood on.</summary>
    public bool SlidesOnFloors { get; set; }

    /// <summary>The solver serves all bodies together, with the most iterations that any of them asks for.</summary>
    public int SolverIterations { get; set; }

    public int VelocitySolverIterations { get; set; }

    public Vector3 Velocity
    {
        get => Simulated.Velocity;
        set => Simulated.Velocity = value.IsUsable ? value : Velocity;
    }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Simulated.AngularVelocity;
        set => Simulated.AngularVelocity = value.IsUsable ? value : AngularVelocity;
    }

    /// <summary>The speed it struck with: touches are reported after they have already slowed the body.</summary>
    public float ImpactSpeed => Math.Max(Velocity.Length(), Simulated.VelocityBeforeStep.Length());

    /// <summary>Where the last step left the body. Its transform trails this, to be drawn smoothly.</summary>
    public Vector3 Position => Simulated.Pose.Position;

    public Quaternion Rotation => Simulated.Pose.Rotation;

    public Vector3 WorldCenterOfMass => Simulated.Pose.TransformPoint(Simulated.Center);

    internal SimulatedBody Simulated { get; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Simulated.Push(force, Vector3.Zero, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Simulated.Push(force, Vector3.Cross(position - WorldCenterOfMass, force), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Simulated.Push(Vector3.Zero, torque, mode);

    /// <summary>Pushes away from a centre, fading to nothing at the radius.</summary>
    /// <param name="upward">The push seems to come from this many metres below the centre.</param>
    public void AddExplosionForce(
        float force, Vector3 center, float radius, float upward = 0, ForceMode mode = ForceMode.Force)
    {
        var offset = WorldCenterOfMass - center;
        var strength = radius > 0 ? Math.Max(0, 1 - offset.Length() / radius) : 1;
        AddForce((offset + Vector3.UnitY * upward).Normalized * (force * strength), mode);
    }

    /// <summary>A kinematic body travels there during the next step; any other is put there just before it.</summary>
    public void MovePosition(Vector3 position)
    {
        if (position.IsUsable)
            Simulated.Goal = (Simulated.Goal ?? Simulated.Pose) with { Position = position };
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation)
    {
        if (rotation.IsUsable)
            Simulated.Goal = (Simulated.Goal ?? Simulated.Pose) with { Rotation = Quaternion.Normalize(rotation) };
    }

    protected override void OnEnable() => PhysicsWorld.Current.Add(Simulated);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(Simulated);

    protected override void OnParentChanged() => PhysicsWorld.Current.NoteTreeChange();
}
