/*
 * Moves a transform, or a body through its transform, between two points fixed at activation.
 * Activate reads the start in the chosen space and works out the end, and OnUpdate blends the two
 * and writes the result. For a body the transform serves to read the start, but the move goes
 * through MovePosition in world space. A relative module is activated again after each repeated
 * cycle, so every cycle starts where the last one ended.
 */
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.UI;

namespace Morvane.Tweening.Runtime;

/// <summary>Moves a transform or a body to a position, or by an offset.</summary>
public struct PositionModule(
    TranslationTarget targetType, Space spaceMode, Vector3 vector, bool useSlerp, bool relativeValues,
    Axis constraints) : ITweenModule
{
    public const bool USE_SLERP = false;
    public const bool RELATIVE_VALUES = false;
    public const Space SPACE = Space.World;
    public const Axis CONSTRAINTS = Axis.None;

    [Stored] private bool _relativeValues = relativeValues;
    [Stored] private TranslationTarget _targetType = targetType;
    [Stored] private Axis _axisConstraints = constraints;
    [Stored] private Space _spaceMode = spaceMode;
    /// <summary>
    /// The destination, or the offset when _relativeValues is set; Activate overwrites it if there
    /// is a position source.
    /// </summary>
    [Stored(Short = true)] private Vector3 _vector = vector;
    [Stored] private bool _useSlerp = useSlerp;

    [BlackboardBinder(nameof(Blackboard.positionSource))]
    private Transform? _positionSource;

    [BlackboardBinder(nameof(Blackboard.transformTarget), nameof(transfrom_validator))]
    private Transform? _transfromTarget;

    [BlackboardBinder(nameof(Blackboard.rigidbodyTarget), nameof(rigidbody_validator))]
    private RigidBody? _rigidbodyTarget;

    private Tween? _tween;
    private Vector3 _from;
    private Vector3 _to;
    /// <summary>
    /// Used only for bodies, to turn a local position into the world position that MovePosition is
    /// given.
    /// </summary>
    private Matrix4x4 _localToWorld;

    public PositionModule(
        Transform target, Vector3 vector, Space spaceMode = SPACE, bool useSlerp = USE_SLERP,
        bool relativeValues = RELATIVE_VALUES, Axis constraints = CONSTRAINTS)
        : this(TranslationTarget.Transform, spaceMode, vector, useSlerp, relativeValues, constraints) =>
        _transfromTarget = target;

    /// <summary>
    /// Takes no axis constraints, because OnUpdate applies them only when it writes to a transform.
    /// </summary>
    public PositionModule(
        RigidBody target, Vector3 vector, Space spaceMode = SPACE, bool useSlerp = USE_SLERP,
        bool relativeValues = RELATIVE_VALUES)
        : this(TranslationTarget.Rigidbody, spaceMode, vector, useSlerp, relativeValues, Axis.None) =>
        _rigidbodyTarget = target;

    public readonly bool relativeValues => _relativeValues;

    private readonly bool transfrom_validator => _targetType == TranslationTarget.Transform;
    private readonly bool rigidbody_validator => _targetType == TranslationTarget.Rigidbody;
    private readonly bool IsLocal => _spaceMode != Space.World;

    // An offset is measured from a canvas element's anchors, which move when the window is resized.
    private readonly Vector3 Origin => IsLocal && _relativeValues && _transfromTarget is CanvasRect rect
        ? rect.LocalPosition - new Vector3(rect.AnchoredPosition, rect.LocalPosition.Z)
        : Vector3.Zero;

    public void Activate(Tween tween)
    {
        _tween = tween;
        // A body's transform is looked up first, since the life check and the start position below
        // both need it.
        if (rigidbody_validator)
            _transfromTarget = _rigidbodyTarget?.Transform;
        if (!tween.StillHas(_transfromTarget))
            return;

        // Taken once per activation, so a parent that moves during the cycle does not change the
        // matrix. It stays the identity in world space or without a parent.
        _localToWorld = IsLocal && _transfromTarget.Parent is { } parent ? parent.LocalToWorld : Matrix4x4.Identity;
        // The source is read in the same space as the target, and only here, so its later movement
        // is not followed. In a relative module its position serves as the offset.
        if (_positionSource.Exists())
            _vector = PositionOf(_positionSource);
        // For a relative canvas element at local (110, 50, 0) with anchored position (10, 20),
        // Origin is (100, 30, 0) and the start (10, 20, 0). An offset of (5, 0, 0) then ends at
        // (15, 20, 0).
        _from = PositionOf(_transfromTarget) - Origin;
        _to = _relativeValues ? _from + _vector : _vector;
    }

    public readonly void OnUpdate(float tweenProgress)
    {
        if (!_tween.StillHas(_transfromTarget))
            return;

        var position = _useSlerp ? Vector3.Slerp(_from, _to, tweenProgress) : Vector3.Lerp(_from, _to, tweenProgress);
        // Origin is computed anew in each update, so the element follows its anchors; it is zero
        // for everything but relative local canvas elements.
        position += Origin;
        // Locked axes take the target's present value, not the one from activation, so other code
        // may move the target along them meanwhile.
        if (transfrom_validator && IsLocal)
            _transfromTarget.LocalPosition = _axisConstraints.KeepLocked(position, _transfromTarget.LocalPosition);
        else if (transfrom_validator)
            _transfromTarget.Position = _axisConstraints.KeepLocked(position, _transfromTarget.Position);
        else if (_tween.StillHas(_rigidbodyTarget))
            _rigidbodyTarget.MovePosition(Vector3.Transform(position, _localToWorld));
    }

    public readonly object GetUnderlyingImplementation() => this;

    private readonly Vector3 PositionOf(Transform transform) => IsLocal ? transform.LocalPosition : transform.Position;
}
