using Tumbleblade.Platform.UI;

namespace Tumbleblade.Platform.Tweening;

/// <summary>Drives one object by curves over the timeline's seconds. A curve left out writes nothing.</summary>
public sealed class CurveTrack : TimelineTrack
{
    [Stored] private Transform _target = null!;
    [Stored] private Curve? _scale;

    // Degrees about Z.
    [Stored] private Curve? _angle;

    // The anchored position of a canvas element, or the local position of anything else.
    [Stored] private Curve? _x;
    [Stored] private Curve? _y;

    // Of the target's canvas group.
    [Stored] private Curve? _alpha;

    public override float End => new[] { _scale, _angle, _x, _y, _alpha }.Max(curve => curve?.EndTime) ?? 0;

    public override void Evaluate(float time)
    {
        if (!_target.Exists())
            return;

        if (_scale is not null)
            _target.LocalScale = new Vector3(_scale.Evaluate(time));
        if (_angle is not null)
            _target.LocalRotation = Quaternion.Euler(0, 0, _angle.Evaluate(time));
        if (_alpha is not null)
            _target.Get<CanvasGroup>()?.Alpha = _alpha.Evaluate(time);
        if (_x is null && _y is null)
            return;

        if (_target is CanvasRect rect)
            rect.AnchoredPosition = Place(rect.AnchoredPosition, time);
        else
            _target.LocalPosition = new Vector3(Place(_target.LocalPosition.XY, time), _target.LocalPosition.Z);
    }

    private Vector2 Place(Vector2 now, float time) => new(_x?.Evaluate(time) ?? now.X, _y?.Evaluate(time) ?? now.Y);
}
