using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Meta;

/// <summary>Hides a closed room, and rolls up when it opens.</summary>
public sealed class RollerShutter : Component
{
    [Stored] private SceneObject _model = null!;
    [Stored] private float _maxScale = 1;
    [Stored] private Transform _lowerPoint = null!;
    [Stored] private SceneObject _lowerBar = null!;
    [Stored] private float _openTime;
    [Stored] private Curve _openCurve = Curve.Linear(0, 0, 1, 1);

    /// <summary>How far down it hangs in the content.</summary>
    [Stored] private float _debugProgress;

    /// <param name="norm">1 is closed and 0 is open.</param>
    public void UpdateProgress(float norm)
    {
        _model.Transform.LocalScale = _model.Transform.LocalScale with { Y = Maths.Clamp01(norm) * _maxScale };
        _lowerBar.Transform.Position = _lowerPoint.Position;
    }

    public void Open() => Motions.Value(SceneObject, 1, 0, _openTime, UpdateProgress).SetEase(_openCurve);

    protected override void OnValidate()
    {
        if (_model != null && _lowerPoint != null && _lowerBar != null)
            UpdateProgress(_debugProgress);
    }
}
