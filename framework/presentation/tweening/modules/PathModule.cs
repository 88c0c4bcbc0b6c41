/*
 * Places a transform on a path from the tween's progress alone, so Activate records no start
 * position and only keeps the tween to stop. The constructor takes the path but no transform; that
 * field is left to the blackboard binding.
 */
using Morvane.Tweening.Runtime.SerializableTweens;
using Veltrane.Paths;

namespace Morvane.Tweening.Runtime;

/// <summary>Carries a transform along a path at constant speed.</summary>
public struct PathModule(Path? path, bool alignToDirection) : ITweenModule
{
    [Stored] private bool _alignToDirection = alignToDirection;
    [BlackboardBinder(nameof(Blackboard.transformTarget))] private Transform? _target;
    [BlackboardBinder(nameof(Blackboard.path))] private Path? _path = path;

    private Tween? _tween;

    public void Activate(Tween tween) => _tween = tween;

    public readonly void OnUpdate(float tweenProgress)
    {
        if (!_tween.StillHas(_target) || !_tween.StillHas(_path))
            return;

        // Progress is a share of the path's length, so 0.25 is a quarter of the way along, however
        // the path's points are spaced.
        var sample = _path.GetPointAtDistance(tweenProgress, useNormalizedDistance: true, useGlobal: true);
        _target.Position = sample.Position;
        // A zero direction gives nothing to look along, so the transform keeps its rotation.
        if (_alignToDirection && sample.Direction != Vector3.Zero)
            _target.Rotation = Quaternion.LookRotation(sample.Direction, Vector3.Up);
    }

    public readonly object GetUnderlyingImplementation() => this;
}
