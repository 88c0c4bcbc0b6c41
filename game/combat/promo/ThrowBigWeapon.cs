/*
 * Starts two independent tweens at each tap: one carries the object along an arc to the ground,
 * the other spins the link body. The landing point is found by a ray before the flight begins, and
 * Land plays the effect, the blast and the camera shake on arrival. A tap in mid-flight replaces
 * both tweens and continues from the current position and angle.
 */
using Morvane.Runtime.ObjectPooling;
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Flies along an arc at a tap, spinning, and lands with a blast.</summary>
public sealed partial class ThrowBigWeapon : BigWeaponController
{
    private const float GroundProbeHeight = 100;

    /// <summary>The point that follows the arc and lands.</summary>
    [Stored] private Transform _movementPoint = null!;

    [Stored] private ParticlesPool _groundHitFX = null!;
    [Stored] private Optional<HitGroundForceData> _hitGroundForce = new();
    [Stored] private Optional<ComponentReference> _cameraShaker = new();

    /// <summary>Degrees of spin for each unit of the multiplier.</summary>
    [Stored] private float _rotateOn = 359.99f;

    [Stored] private MultiplyType _rotateMultiplyType;
    [Stored] private Vector2 _floatRotateMultiplier;
    [Stored] private Vector2Int _intRotateMultiply;
    [Stored] private float _rotationTime = 0.3f;
    [Stored] private Vector3 _rotationAxis = Vector3.Forward;
    [Stored] private LayerMask _groundLayer;
    [Stored] private float _moveOn = 0.5f;
    [Stored] private float _parabolaValue = 2;
    [Stored] private Vector3 _movementAxis = Vector3.Right;
    [Stored] private float _movementTime = 1;

    private TweenHandle _movementTween = TweenHandle.EMPTY;
    private TweenHandle _rotationTween = TweenHandle.EMPTY;
    /// <summary>
    /// Both angles are running totals in degrees that may pass 360. Reading them back from the
    /// transform would lose the full turns.
    /// </summary>
    private Vector3 _currentRotation;
    private Vector3 _endRotation;

    /// <summary>The range that the spin's multiplier is drawn from; disabled, it is the whole numbers'.</summary>
    public enum MultiplyType
    {
        Disabled,
        @float,
        @int,
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _currentRotation = _endRotation = _linkRigidbody.Transform.EulerAngles;
    }

    protected override void OnTap()
    {
        StartMovement();
        StartRotation();
    }

    protected override void OnDestroy()
    {
        // The tweens' callbacks write to transforms that are going away with this object.
        _movementTween.StopIfAlive(false);
        _rotationTween.StopIfAlive(false);
    }

    private void StartMovement()
    {
        _movementTween.StopIfAlive(false);
        var start = _movementPoint.Position;
        // The arc is computed for _movementPoint, but it is the object that moves, so the gap
        // between them is subtracted at each update.
        var offset = start - Transform.Position;
        var (end, normal) = FindLanding(start + _movementAxis * _moveOn);
        // The curve rises only half as high as its control point. With _moveOn 0.5 and
        // _parabolaValue 2 the control lies 1 above the midpoint, so a flight over level ground
        // peaks 0.5 up.
        var control = (start + end) / 2 + Vector3.Up * (_parabolaValue * _moveOn);
        _movementTween = Tween.Create(_movementTime)
            .AddOnUpdate((float t) => Transform.Position =
                Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t) - offset)
            .AddOnComplete(() => Land(normal));
        _movementTween.Push(UpdateType.Update);
    }

    private (Vector3 Point, Vector3 Normal) FindLanding(Vector3 aim)
    {
        // Starts high above the aim, so that ground rising ahead of the weapon is found too.
        // Without a hit, the aim itself serves as the landing point, with an upward normal.
        var down = new Ray(aim + Vector3.Up * GroundProbeHeight, Vector3.Down);
        return PhysicsQuery.Raycast(down, out var hit, float.PositiveInfinity, _groundLayer)
            ? (hit.Point, hit.Normal)
            : (aim, Vector3.Up);
    }

    private void Land(Vector3 normal)
    {
        // Lifted slightly along the normal, off the surface it would otherwise lie in.
        var effect = _groundHitFX.PlayAt(_movementPoint.Position + normal * 0.01f);
        effect.Transform.Rotation = Quaternion.LookRotation(normal);
        if (_hitGroundForce.enabled)
            _hitGroundForce.value.Invoke();
        if (_cameraShaker.enabled)
            _cameraShaker.value.GetReference<CameraShaker>()?.Shake();
    }

    private void StartRotation()
    {
        _rotationTween.StopIfAlive(false);
        // Copied because _currentRotation changes during the tween, which needs a fixed start.
        var from = _currentRotation;
        // The 1 added to Y lets Y itself be drawn: a range of 1 to 3 gives 1, 2 or 3.
        var multiplier = _rotateMultiplyType == MultiplyType.@float
            ? _floatRotateMultiplier.GetRandom()
            : Randomness.Game.Range(_intRotateMultiply.X, _intRotateMultiply.Y + 1);
        // Adds to the previous end, not to the current angle, so an interrupted spin still makes
        // up its remaining degrees. Tapped at 180 of 360 with another 360 to add, it turns 540 in
        // the usual time.
        _endRotation += _rotationAxis * (_rotateOn * multiplier);
        _rotationTween = Tween.Create(_rotationTime).AddOnUpdate((float t) =>
        {
            _currentRotation = Vector3.Lerp(from, _endRotation, t);
            _linkRigidbody.Transform.Rotation = Quaternion.Euler(_currentRotation);
        });
        _rotationTween.Push(UpdateType.Update);
    }
}
