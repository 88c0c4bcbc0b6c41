using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Where a weapon is held: the body it is joined to and the transform it hangs under.</summary>
public sealed class Hand
{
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
        var old = size ?? parent.LocalScale;
        var target = old + addValue;
        size = target;
        _sizeTween.StopIfAlive();
        _sizeTween = Tween.Create(_scaleTime)
            .AddModule(new ScaleModule(parent, target))
            .AddModule(new LinkValidationModule(parent.SceneObject))
            .SetEase(old.LengthSquared() < target.LengthSquared() ? _scaleBiggerEase : _scaleSmollerEase);
        if (parent.GetInChildren<JointsSizeAdapter>() is { } adapter)
            _sizeTween.AddOnUpdate(() => adapter.Adapt());
        _sizeTween.Push(UpdateType.Update);
    }
}
