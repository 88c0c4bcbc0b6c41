using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Where a weapon is held: the body it is joined to and the transform it hangs under.</summary>
public sealed class Hand
{
    // Metres. A growing weapon may press this far into the level, about as deep as a resting contact sinks.
    private const float Snug = 0.04f;

    // Where a weapon has room for only part of a step of growth, it takes that part, found to within 1/16.
    private const int Halvings = 4;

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
        ResizeTo(target, old.LengthSquared() < target.LengthSquared() ? _scaleBiggerEase : _scaleSmollerEase);
    }

    /// <summary>
    /// Eases toward the size, but a weapon grows only where it has room. Grown into the level from two sides at
    /// once, as between the floor and a ledge, it could be pushed out by neither and would tear itself from the hand;
    /// grown deep into another body, the contact would fling both apart. So it grows only as far as it has room, and
    /// goes on at the tween's pace once it has more, rather than leaping to where the tween has got to meanwhile. If
    /// the tween runs out first, another takes over from there.
    /// </summary>
    private void ResizeTo(Vector3 target, EaseAggregator ease)
    {
        _sizeTween.StopIfAlive();
        var from = parent.LocalScale;
        var adapter = parent.GetInChildren<JointsSizeAdapter>();
        var (reached, eased) = (0f, 0f);
        _sizeTween = Tween.Create(_scaleTime)
            .AddModule(new LinkValidationModule(parent.SceneObject))
            .SetEase(ease)
            .AddOnUpdate((float progress) =>
            {
                var wanted = reached + (progress - eased);
                eased = progress;
                if (!parent.Exists())
                    return;
                if (wanted != reached)
                    reached = Reach(from, target, reached, wanted);
                adapter?.Adapt();
            })
            .AddOnComplete(() =>
            {
                if (!parent.Exists())
                    return;
                if (Vector3.Distance(parent.LocalScale, target) > 1e-4f)
                    ResizeTo(target, ease);
                else
                    parent.LocalScale = target;
            });
        _sizeTween.Push(UpdateType.Update);
    }

    /// <summary>Takes the size that lies <paramref name="wanted"/> of the way, or as near to it as there is room.</summary>
    /// <returns>How far along the way the size now lies.</returns>
    private float Reach(Vector3 from, Vector3 target, float reached, float wanted)
    {
        var now = parent.LocalScale;
        if (!HasRoom(now, Vector3.Lerp(from, target, wanted)))
        {
            var blocked = wanted;
            wanted = reached;
            for (var halving = 0; halving < Halvings; halving++)
            {
                var middle = (wanted + blocked) / 2;
                if (HasRoom(now, Vector3.Lerp(from, target, middle)))
                    wanted = middle;
                else
                    blocked = middle;
            }
        }

        parent.LocalScale = Vector3.Lerp(from, target, wanted);
        return wanted;
    }

    /// <summary>A size that grows unevenly is judged as if it grew on every axis as much as on its most.</summary>
    private bool HasRoom(Vector3 now, Vector3 scale)
    {
        var factor = Math.Max(scale.X / now.X, Math.Max(scale.Y / now.Y, scale.Z / now.Z));
        return factor <= 1 || PhysicsQuery.HasRoom(parent, factor, Snug);
    }
}
