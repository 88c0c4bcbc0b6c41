using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Meta;

/// <summary>Moves a picture along a smooth line through some points, at constant speed.</summary>
public sealed class UIPathFollower : Component
{
    [Stored] private Transform[] _points = [];
    [Stored] private Transform _target = null!;

    /// <summary>Seconds for one pass.</summary>
    [Stored] private float _time = 1;

    [Stored] private bool _loop;

    private MotionSpline _spline = null!;

    public void Follow()
    {
        var motion = Motions.Value(_target.SceneObject, 0, 1, _time, Place);
        if (_loop)
            motion.OnComplete(Follow);
    }

    public void Cancel() => Motions.Cancel(_target.SceneObject);

    protected override void OnValidate()
    {
        if (_points.Length < 2)
            throw new InvalidOperationException("A path needs two 'points' at least.");
    }

    // The line is kept in this object's own space, since a canvas moves and scales with the window.
    protected override void OnCreate()
    {
        var points = _points.Select(point => Transform.InverseTransformPoint(point.Position)).ToArray();
        _spline = new MotionSpline([points[0], .. points, points[^1]]);
    }

    protected override void OnEnable()
    {
        Cancel();
        Follow();
    }

    protected override void OnDisable() => Cancel();

    private void Place(float progress) => _target.Position = Transform.TransformPoint(_spline.PointAt(progress));
}
