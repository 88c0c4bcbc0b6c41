/*
 * Casts a ray forward each frame and sets the far end of the line to where it hits, or to full
 * range.
 */
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Ends a gun's aiming line on the first thing in its way.</summary>
[Requires(typeof(LineRenderer))]
public sealed class LaserSight : Component
{
    [Stored] private LayerMask _mask;
    [Stored] private float _maxDist = 200;

    private LineRenderer _renderer = null!;

    protected override void OnCreate() => _renderer = Get<LineRenderer>()!;

    protected override void OnFrame()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        var blocked = PhysicsQuery.Raycast(ray, out var hit, _maxDist, _mask);
        // The distance goes straight into Z, as the ray runs along this object's own forward axis.
        _renderer.SetPoint(1, new Vector3(0, 0, blocked ? hit.Distance : _maxDist));
    }
}
