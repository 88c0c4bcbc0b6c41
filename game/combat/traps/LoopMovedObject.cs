using Morvane.Tweening.Runtime;

namespace Tumbleblade.Combat;

/// <summary>Moves a target back and forth along its parent's Y axis, and rolls its wheels to match.</summary>
public sealed class LoopMovedObject : Component
{
    [Stored] private Transform _target = null!;
    [Stored] private float _moveTo;

    /// <summary>Seconds for one way.</summary>
    [Stored] private float _movementTime = 1;
    [Stored] private EaseAggregator _easeMovement = EaseAggregator.Linear;
    [Stored] private Roller[] _rollers = [];
    private TweenHandle _movementTween = TweenHandle.EMPTY;
    private Vector3 _start;

    protected override void OnFirstFrame()
    {
        _start = _target.LocalPosition;
        foreach (var roller in _rollers)
            roller.FinishRotation = Math.Abs(_moveTo) / (roller.Radius * MathF.Tau) * 360;

        _movementTween = Tween.Create(_movementTime)
            .SetEase(_easeMovement)
            .SetLoopType(LoopType.PingPong)
            .AddOnUpdate((Tween tween) => Move(Maths.Clamp01(tween.progress)));
        _movementTween.Push();
    }

    protected override void OnDestroy() => _movementTween.StopIfAlive();

    private void Move(float progress)
    {
        _target.LocalPosition = _start + Vector3.Up * (_moveTo * progress);
        foreach (var roller in _rollers)
            roller.Target.LocalRotation = Quaternion.AngleAxis(progress * roller.FinishRotation, Vector3.Right);
    }

    /// <summary>A wheel that turns about its own X axis.</summary>
    public sealed class Roller
    {
        [Stored] public Transform Target = null!;
        [Stored] public float Radius;

        /// <summary>The degrees it has turned at the far end.</summary>
        public float FinishRotation;
    }
}
