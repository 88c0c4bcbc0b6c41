/*
 * Rotates the link body to a struck pose at each tap and chains a second tween back to the
 * starting rotation. MoveTo shifts the whole object, at once or over time, on a separate tween, so
 * a swing and a move can overlap.
 */
using Morvane.Tweening.Runtime;

namespace Tumbleblade.Combat;

/// <summary>Swings down at a tap, and back up.</summary>
public sealed class HitBigWeapon : BigWeaponController
{
    /// <summary>Seconds of each way.</summary>
    [Stored] private float _animationTime = 0.3f;

    [Stored] private float _rotateAngle = 90;
    [Stored] private Vector3 _rotateAxis = Vector3.Forward;
    [Stored] private EaseAggregator _easy;

    private Quaternion _startRotation;
    private TweenHandle _rotationTween = TweenHandle.EMPTY;
    private TweenHandle _movementTween = TweenHandle.EMPTY;

    public void MoveTo(Vector3 position)
    {
        // A move still under way would overwrite the new position on its next update.
        _movementTween.StopIfAlive(false);
        Transform.Position = position;
    }

    public void MoveTo(Vector3 position, float time, Action onComplete)
    {
        _movementTween.StopIfAlive(false);
        _movementTween = Tween.Create(time)
            .AddModule(new PositionModule(Transform, position))
            .AddOnComplete(onComplete);
        _movementTween.Push(UpdateType.Update);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _startRotation = Transform.Rotation;
    }

    /// <summary>
    /// The axis is taken in this object's own directions, but the resulting rotation is an absolute
    /// target, so repeated taps don't add up to a wider swing.
    /// </summary>
    protected override void OnTap() => RotateTo(
        Quaternion.AngleAxis(_rotateAngle, Transform.TransformDirection(_rotateAxis)),
        then: () => RotateTo(_startRotation));

    private void RotateTo(Quaternion rotation, Action? then = null)
    {
        // One handle serves both ways, so a tap during the return replaces it and strikes again
        // from the current angle.
        _rotationTween.StopIfAlive(false);
        _rotationTween = Tween.Create(_animationTime)
            .AddModule(new RotationModule(_linkRigidbody.Transform, rotation))
            .SetEase(_easy);
        if (then is not null)
            _rotationTween.AddOnComplete(then);
        _rotationTween.Push(UpdateType.Update);
    }
}
