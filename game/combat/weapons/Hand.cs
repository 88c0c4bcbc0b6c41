using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Where a weapon is held: the body it is joined to and the transform it hangs under.</summary>
public sealed class Hand
{
    // Metres. A growing weapon may press this far into the level, about as deep as a resting contact sinks.
    private const float Snug = 0.04f;

    [Stored] public RigidBody rigidbody = null!;
    [Stored] public Transform parent = null!;
    [Stored] private float _scaleTime = 0.3f;
    [Stored] private EaseAggregator _scaleBiggerEase = new();
    [Stored] private EaseAggregator _scaleSmollerEase = new();

    private TweenHandle _sizeTween = TweenHandle.EMPTY;

    /// <summary>The size that the hand is heading for, once it has been asked to change.</summary>
    public Vector3? size { get; private set; }

    public void ChangeSizeOn(Vector3 addValue)
    {
        var target = (size ?? parent.LocalScale) + addValue;
        size = target;
        ResizeTo(target);
    }

    /// <summary>
    /// Eases toward the size. A weapon that would grow into the level from two sides at once, as between the floor
    /// and a ledge, cannot be pushed out by either and would tear itself from the hand, so it stops growing there
    /// and tries again once the tween has run out, until it has the room.
    /// </summary>
    private void ResizeTo(Vector3 target)
    {
        _sizeTween.StopIfAlive();
        var from = parent.LocalScale;
        var adapter = parent.GetInChildren<JointsSizeAdapter>();
        _sizeTween = Tween.Create(_scaleTime)
            .AddModule(new LinkValidationModule(parent.SceneObject))
            .SetEase(from.LengthSquared() < target.LengthSquared() ? _scaleBiggerEase : _scaleSmollerEase)
            .AddOnUpdate((float progress) =>
            {
                if (parent.Exists() && TryScale(Vector3.Lerp(from, target, progress)))
                    adapter?.Adapt();
            })
            .AddOnComplete(() =>
            {
                if (parent.Exists() && parent.LocalScale != target)
                    ResizeTo(target);
            });
        _sizeTween.Push(UpdateType.Update);
    }

    private bool TryScale(Vector3 scale)
    {
        var now = parent.LocalScale;
        var factor = Math.Max(scale.X / now.X, Math.Max(scale.Y / now.Y, scale.Z / now.Z));
        if (scale == now || (factor > 1 && PhysicsQuery.WouldBeSqueezed(parent, factor, Snug)))
            return false;
        parent.LocalScale = scale;
        return true;
    }
}
