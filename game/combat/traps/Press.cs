using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Combat;

/// <summary>A trap that strokes back and forth along its parent's Y axis for ever.</summary>
public sealed class Press : Trap
{
    [Stored] private Transform _movingModel = null!;

    /// <summary>The model's local height at full stroke.</summary>
    [Stored] private float _movementHeight = -1;

    /// <summary>Seconds for one way.</summary>
    [Stored] private float _moveTime = 1;
    [Stored] private Curve _moveCurve = Curve.Linear(0, 0, 1, 1);

    public void Move(float progress) =>
        _movingModel.LocalPosition = _movingModel.LocalPosition with { Y = Maths.Clamp01(progress) * _movementHeight };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Motions.Value(_movingModel.SceneObject, 0, 1, _moveTime, Move).SetEase(_moveCurve).SetPingPong();
    }
}
