/*
 * Turns a transform, or a body through its transform, from the rotation found at activation. The
 * constructors keep the goal both as a quaternion, for absolute turns, and as Euler angles, for
 * relative ones. Activate must run first: it records the start in both forms and, for a body,
 * finds its transform. OnUpdate gets the blend from RotationAt and writes it in the chosen space,
 * or converts it to world space for a body.
 */
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Platform.Physics;

namespace Morvane.Tweening.Runtime;

/// <summary>Turns a transform or a body to a rotation, or by Euler angles.</summary>
public struct RotationModule() : ITweenModule
{
    public const bool USE_SLERP = true;
    public const bool RELATIVE_VALUES = false;
    public const Space SPACE = Space.World;

    [Stored] private bool _relativeValues;
    [Stored] private TranslationTarget _targetType;
    [Stored] private Space _spaceMode = SPACE;
    /// <summary>
    /// The offset of a relative turn; for an absolute one it counts only when _quaternion is null.
    /// </summary>
    [Stored(Short = true)] private Vector3 _eulerAngles;
    [Stored] private bool _useSlerp = USE_SLERP;

    [BlackboardBinder(nameof(Blackboard.transformTarget), nameof(transfrom_validator))]
    private Transform? _transfromTarget;

    [BlackboardBinder(nameof(Blackboard.rigidbodyTarget), nameof(rigidbody_validator))]
    private RigidBody? _rigidbodyTarget;

    /// <summary>
    /// Null when the module was made without an explicit rotation, in which case Activate builds
    /// the goal from _eulerAngles.
    /// </summary>
    private readonly Quaternion? _quaternion;
    private Tween? _tween;
    private Vector3 _fromEuler;
    private Quaternion _fromQuaternion;
    private Quaternion _toQuaternion;
    /// <summary>
    /// Rotation of the parent at activation, or the identity in world space or without a parent;
    /// only bodies use it.
    /// </summary>
    private Quaternion _localToWorld;

    /// <summary>
    /// Chaining to the parameterless constructor runs the field initialisers before the values are
    /// assigned.
    /// </summary>
    public RotationModule(
        TranslationTarget targetType, Space spaceMode, Quaternion absoluteQuat, Vector3 relativeEuler, bool useSlerp,
        bool relativeValues) : this()
    {
        _targetType = targetType;
        _spaceMode = spaceMode;
        _quaternion = absoluteQuat;
        _eulerAngles = relativeEuler;
        _useSlerp = useSlerp;
        _relativeValues = relativeValues;
    }

    /// <summary>
    /// Passes zero angles, which are never read here because the turn is absolute and a quaternion
    /// is given.
    /// </summary>
    public RotationModule(Target target, Quaternion quaternion, Space spaceMode = SPACE, bool useSlerp = USE_SLERP)
        : this(target, spaceMode, quaternion, Vector3.Zero, useSlerp, false)
    {
    }

    public RotationModule(
        Target target, Vector3 euler, Space spaceMode = SPACE, bool useSlerp = USE_SLERP,
        bool relativeValues = RELATIVE_VALUES)
        : this(target, spaceMode, Quaternion.Euler(euler), euler, useSlerp, relativeValues)
    {
    }

    /// <summary>
    /// The offset is the axis scaled by the angle: axis (0, 1, 0) with 90 gives the Euler angles
    /// (0, 90, 0).
    /// </summary>
    public RotationModule(
        Target target, Vector3 axis, float angle, Space spaceMode = SPACE, bool useSlerp = USE_SLERP,
        bool relativeValues = RELATIVE_VALUES)
        : this(target, spaceMode, Quaternion.AngleAxis(angle, axis), axis * angle, useSlerp, relativeValues)
    {
    }

    /// <summary>
    /// Starts out as a transform target and switches to a body if there is one. If both are null
    /// the type stays Transform, and Activate stops the tween because nothing is there to turn.
    /// </summary>
    private RotationModule(Target target, Space space, Quaternion absolute, Vector3 euler, bool slerp, bool relative)
        : this(TranslationTarget.Transform, space, absolute, euler, slerp, relative)
    {
        _transfromTarget = target.Transform;
        _rigidbodyTarget = target.Body;
        if (target.Body is not null)
            _targetType = TranslationTarget.Rigidbody;
    }

    public readonly bool relativeValues => _relativeValues;

    private readonly bool transfrom_validator => _targetType == TranslationTarget.Transform;
    private readonly bool rigidbody_validator => _targetType == TranslationTarget.Rigidbody;
    private readonly bool IsLocal => _spaceMode != Space.World;

    public void Activate(Tween tween)
    {
        _tween = tween;
        // The constructors leave the transform null for a body, so it has to be found before the
        // life check below.
        if (rigidbody_validator)
            _transfromTarget = _rigidbodyTarget?.Transform;
        if (!tween.StillHas(_transfromTarget))
            return;

        _localToWorld = IsLocal && _transfromTarget.Parent is { } parent ? parent.Rotation : Quaternion.Identity;
        // Both forms of the start are recorded, as RotationAt blends angles for relative turns and
        // quaternions for absolute ones.
        _fromEuler = IsLocal ? _transfromTarget.LocalEulerAngles : _transfromTarget.EulerAngles;
        _fromQuaternion = IsLocal ? _transfromTarget.LocalRotation : _transfromTarget.Rotation;
        _toQuaternion = _quaternion ?? Quaternion.Euler(_eulerAngles);
    }

    public readonly void OnUpdate(float tweenProgress)
    {
        if (!_tween.StillHas(_transfromTarget))
            return;

        var rotation = RotationAt(tweenProgress);
        // A body is turned in world space, so the parent's rotation goes in front: a parent yaw of
        // 90 and a local yaw of 30 give 120.
        if (transfrom_validator && IsLocal)
            _transfromTarget.LocalRotation = rotation;
        else if (transfrom_validator)
            _transfromTarget.Rotation = rotation;
        else if (_tween.StillHas(_rigidbodyTarget))
            _rigidbodyTarget.MoveRotation(_localToWorld * rotation);
    }

    public readonly object GetUnderlyingImplementation() => this;

    /// <summary>
    /// Relative turns blend angles because a quaternion does not count full turns. From a yaw of 10
    /// with an offset of 720 and no slerp, t = 0.5 gives 370, one whole turn done, whereas start
    /// and end would be the same orientation as quaternions.
    /// </summary>
    private readonly Quaternion RotationAt(float t) => (_relativeValues, _useSlerp) switch
    {
        (true, true) => Quaternion.Euler(Vector3.Slerp(_fromEuler, _fromEuler + _eulerAngles, t)),
        (true, false) => Quaternion.Euler(_fromEuler + _eulerAngles * t),
        (false, true) => PortableMath.Slerp(_fromQuaternion, _toQuaternion, t),
        (false, false) => Quaternion.Lerp(_fromQuaternion, _toQuaternion, t),
    };

    /// <summary>Lets one constructor take either a transform or a body.</summary>
    public readonly record struct Target(Transform? Transform, RigidBody? Body)
    {
        /// <summary>
        /// The conversions fill one side and leave the other null, and the private constructor
        /// looks at Body to tell which kind it was given.
        /// </summary>
        public static implicit operator Target(Transform transform) => new(transform, null);

        public static implicit operator Target(RigidBody body) => new(null, body);
    }
}
