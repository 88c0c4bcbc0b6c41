namespace Tumbleblade.Platform;

/// <summary>An object's place in the hierarchy and its pose. The world pose is worked out when it is read.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _isStale = true;
    private int _version;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => ChildList;
    public int ChildCount => ChildList.Count;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;

            Parent.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.OnChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh._localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child is scaled unevenly.</summary>
    public Vector3 WorldScale => Fresh._worldScale;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 LocalToWorld => Fresh._localToWorld;

    /// <summary>Changes whenever the world pose may have, so that a cache can tell that it is out of date.</summary>
    public int Version => Fresh._version;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    internal List<Transform> ChildList { get; } = [];

    private Transform Fresh
    {
        get
        {
            if (_isStale)
                Recompute();
            return this;
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new ArgumentException($"{SceneObject.Path} cannot be put below itself.");

        var previous = Parent;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        Parent = parent;
        parent?.ChildList.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent == null ? scale : Divide(scale, parent.WorldScale);
        }

        parent?.OnChildrenChanged();
        SceneObject.HandleNewParent(previous);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in ChildList)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        }

        return null;
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, Fresh._localToWorld);

    /// <summary>Turns and scales, without moving.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, Fresh._localToWorld);

    /// <summary>Only turns.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    /// <summary>An axis scaled to zero gives zero, where an inverted matrix would give nothing at all.</summary>
    public Vector3 InverseTransformVector(Vector3 vector) =>
        Divide(Quaternion.Conjugate(_localRotation) * (Parent?.InverseTransformVector(vector) ?? vector), _localScale);

    internal void LeaveParent()
    {
        var parent = Parent;
        Parent = null;
        parent?.ChildList.Remove(this);
        parent?.OnChildrenChanged();
    }

    /// <summary>Marks the world pose of this transform and all below it as out of date.</summary>
    protected void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }

    /// <summary>A direct child came, went or changed its place among its siblings.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;

        var parent = Parent?.Fresh;
        _localToWorld = parent == null ? local : local * parent._localToWorld;
        _rotation = parent == null ? _localRotation : parent._rotation * _localRotation;
        _worldScale = parent == null ? _localScale : parent._worldScale * _localScale;
        _isStale = false;
        _version++;
    }
}
