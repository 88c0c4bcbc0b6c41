/*
 * Drives a transform's local scale between two end values that are worked out once, in Activate.
 * OnUpdate interpolates between them and writes the result, so Activate must run first; it also
 * stores the tween that OnUpdate asks about the target. Played from storage, the module gets its
 * target from the blackboard through the binder on _target.
 */
using Morvane.Tweening.Runtime.SerializableTweens;

namespace Morvane.Tweening.Runtime;

/// <summary>Animates a local scale to a value, or by one.</summary>
public struct ScaleModule(Vector3 scale, Transform? target, bool relativeValues, Axis constraints) : ITweenModule
{
    public const bool RELATIVE_VALUES = false;
    public const Axis CONSTRAINTS = Axis.None;

    [Stored] private bool _relativeValues = relativeValues;
    [Stored] private Axis _axisConstraints = constraints;
    [Stored(Short = true)] private Vector3 _scale = scale;
    [BlackboardBinder(nameof(Blackboard.transformTarget))] private Transform? _target = target;

    private Tween? _tween;
    private Vector3 _from;
    private Vector3 _to;

    public ScaleModule(
        Transform target, ScaleAggregator scale, bool relativeValues = RELATIVE_VALUES, Axis constraints = CONSTRAINTS)
        : this(scale, target, relativeValues, constraints)
    {
    }

    public ScaleModule(
        SceneObject target, ScaleAggregator scale, bool relativeValues = RELATIVE_VALUES,
        Axis constraints = CONSTRAINTS)
        : this(scale, target.Transform, relativeValues, constraints)
    {
    }

    public readonly bool relativeValues => _relativeValues;

    public void Activate(Tween tween)
    {
        _tween = tween;
        if (!tween.StillHas(_target))
            return;

        _from = _target.LocalScale;
        // Relative adds to the start scale and does not multiply it: from (2, 2, 2) with a scale
        // of (1, 0, 0) the end is (3, 2, 2).
        _to = _relativeValues ? _from + _scale : _scale;
    }

    public readonly void OnUpdate(float tweenProgress)
    {
        if (!_tween.StillHas(_target))
            return;

        // The present scale is passed along as the value for locked axes to keep.
        _target.LocalScale = _axisConstraints.KeepLocked(Vector3.Lerp(_from, _to, tweenProgress), _target.LocalScale);
    }

    public readonly object GetUnderlyingImplementation() => this;
}
