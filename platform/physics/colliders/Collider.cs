namespace Tumbleblade.Platform.Physics;

/// <summary>A shape that moves with the nearest body at or above it, or stands still when there is none.</summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? _ignored;

    private protected Collider() => Shape = new ColliderShape(this);

    [Stored] public Vector3 Center { get; set; }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    [Stored] public bool IsTrigger { get; set; }

    /// <summary>Of two things that touch, the greater friction and the greater bounce count.</summary>
    [Stored] public float Friction { get; set; } = 0.6f;

    [Stored] public float Bounce { get; set; }

    public RigidBody? Body
    {
        get
        {
            for (var at = IsDestroyed ? null : Transform; at is not null; at = at.Parent)
            {
                if (at.TryGet<RigidBody>(out var body) && body.Enabled)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The box around the collider along the world axes.</summary>
    public Bounds Bounds
    {
        get
        {
            var form = FormIn(Pose.Identity);
            return new Bounds(form.Center, form.Extents(Quaternion.Identity) * 2);
        }
    }

    internal ColliderShape Shape { get; }

    /// <summary>Stops or restores contacts and trigger notices between this collider and one other.</summary>
    public void IgnoreContacts(Collider other, bool ignore = true)
    {
        if (!other.Exists() || IsDestroyed || other == this)
            return;
        if (!ignore)
        {
            _ignored?.Remove(other);
            other._ignored?.Remove(this);
        }
        else if ((_ignored ??= []).Add(other))
        {
            (other._ignored ??= []).Add(this);
            Shape.ForgetContacts();
        }
    }

    internal bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    /// <summary>The collider as it stands now, scale included, measured in the given frame.</summary>
    internal RoundedBox FormIn(Pose frame)
    {
        var form = Measure(Vector3.Abs(Transform.WorldScale));
        var center = frame.InverseTransformPoint(Transform.TransformPoint(Center));
        return form with { Center = center, Rotation = Quaternion.Conjugate(frame.Rotation) * Transform.Rotation };
    }

    internal abstract RoundedBox Measure(Vector3 scale);

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    protected override void OnParentChanged() => PhysicsWorld.Current.NoteTreeChange();

    protected override void OnDestroy()
    {
        if (_ignored is null)
            return;
        foreach (var other in _ignored)
            other._ignored!.Remove(this);
    }
}
