using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbleblade.Platform.Physics;

/// <summary>Finds what lies along a ray or in a sphere. Casts skip triggers and what they start inside.</summary>
public static class PhysicsQuery
{
    // The cosine below which two pushes stand against each other rather than side by side.
    private const float Opposed = 0.5f;

    [ThreadStatic] private static List<Collider>? _grown;

    public static bool Raycast(Ray ray, out RayHit hit, float range, LayerMask mask) =>
        SphereCast(ray, 0, out hit, range, mask);

    /// <summary>Fills <paramref name="hits"/> in no particular order and returns how many it filled.</summary>
    public static int RaycastAll(Ray ray, Span<RayHit> hits, float range, LayerMask mask)
    {
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.PlacedColliders())
        {
            if (count < hits.Length && Cast(collider, ray, 0, range, mask, out var hit))
                hits[count++] = hit;
        }

        return count;
    }

    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float range, LayerMask mask)
    {
        hit = default;
        foreach (var collider in PhysicsWorld.Current.PlacedColliders())
        {
            if (!Cast(collider, ray, radius, range, mask, out var nearer))
                continue;
            hit = nearer;
            range = nearer.Distance;
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="found"/> as far as it reaches and returns how many it filled.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask mask, bool includeTriggers = false)
    {
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.PlacedColliders())
        {
            if (count < found.Length && Overlaps(collider, center, radius, mask, includeTriggers))
                found[count++] = collider;
        }

        return count;
    }

    /// <summary>Replaces the contents of <paramref name="found"/>.</summary>
    public static void OverlapSphere(
        Vector3 center, float radius, List<Collider> found, LayerMask mask, bool includeTriggers = false)
    {
        found.Clear();
        foreach (var collider in PhysicsWorld.Current.PlacedColliders())
        {
            if (Overlaps(collider, center, radius, mask, includeTriggers))
                found.Add(collider);
        }
    }

    /// <summary>
    /// Whether the solid colliders under <paramref name="root"/> would have room, were it scaled by
    /// <paramref name="factor"/> about its own position. They would not if they lay more than <paramref name="depth"/>
    /// deep in another moving body, which contacts would then fling away, or in fixed colliders (those with no body,
    /// or on a kinematic one) that push them in opposite directions, so that contacts could push them out of neither.
    /// Shapes are taken where the physics has them, which may be ahead of where they are shown between steps.
    /// </summary>
    public static bool HasRoom(Transform root, float factor, float depth)
    {
        if (!(factor > 0))
            return true;
        var world = PhysicsWorld.Current;
        var placed = world.PlacedColliders();
        var about = WhereSolved(root);
        Span<Vector3> pushes = stackalloc Vector3[16];
        var count = 0;
        var grown = _grown ??= [];
        grown.Clear();
        root.CollectInChildren(grown);
        foreach (var collider in grown)
        {
            if (collider.IsTrigger || !collider.Shape.IsPlaced)
                continue;
            var form = WhereSolved(collider);
            var center = about + (form.Center - about) * factor;
            var larger = form with { HalfSize = form.HalfSize * factor, Radius = form.Radius * factor, Center = center };
            var reach = (form.HalfSize.Length() + form.Radius) * factor;
            foreach (var other in placed)
            {
                if (other.IsTrigger || !other.Shape.IsPlaced || !world.MayTouch(collider.Shape, other.Shape)
                    || other.Transform.IsWithin(root))
                {
                    continue;
                }

                var level = WhereSolved(other);
                if (Vector3.Distance(center, level.Center) > reach + level.HalfSize.Length() + level.Radius)
                    continue;
                if (!NarrowPhase.MprEpa(
                        larger, level, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, JVector.Zero,
                        out _, out _, out var normal, out var penetration) || penetration <= depth)
                {
                    continue;
                }

                if (other.Shape.Body is { Owner.IsKinematic: false })
                    return false;
                Vector3 push = normal;
                foreach (var earlier in pushes[..count])
                {
                    if (Vector3.Dot(earlier, push) < -Opposed)
                        return false;
                }

                if (count < pushes.Length)
                    pushes[count++] = push;
            }
        }

        return true;
    }

    /// <summary>
    /// How deep, in metres, two solid colliders lie in each other where the physics has them; 0 when they are apart
    /// or either is a trigger or not in the world. Layers are not asked: shapes that never meet are measured too.
    /// </summary>
    /// <param name="shift">Moves <paramref name="b"/> first, as where it is drawn.</param>
    public static float Depth(Collider a, Collider b, Vector3 shift = default)
    {
        var (first, second) = (a.Shape, b.Shape);
        if (a.IsTrigger || b.IsTrigger || !first.IsPlaced || !second.IsPlaced)
            return 0;
        if (Vector3.Distance(first.WorldCenter, second.WorldCenter + shift) > first.Reach + second.Reach)
            return 0;
        var ((position, rotation), (otherPosition, otherRotation)) = (first.Frame, second.Frame);
        return NarrowPhase.MprEpa(
            first, second, rotation, otherRotation, position, otherPosition + shift,
            out _, out _, out _, out var penetration) ? Math.Max(penetration, 0) : 0;
    }

    /// <summary>A collider's form in the world, where the physics has its body.</summary>
    private static RoundedBox WhereSolved(Collider collider)
    {
        if (collider.Body is not { Simulated.Solver: not null } body)
            return collider.FormIn(Pose.Identity);
        var (shown, solved) = (Pose.Of(body.Transform), body.Simulated.Pose);
        var form = collider.FormIn(shown);
        return form with { Center = solved.TransformPoint(form.Center), Rotation = solved.Rotation * form.Rotation };
    }

    /// <summary>A transform's position, where the physics has the nearest body at or above it.</summary>
    private static Vector3 WhereSolved(Transform transform)
    {
        for (var at = transform; at is not null; at = at.Parent)
        {
            if (at.TryGet<RigidBody>(out var body) && body.Enabled && body.Simulated.Solver is not null)
                return body.Simulated.Pose.TransformPoint(Pose.Of(at).InverseTransformPoint(transform.Position));
        }

        return transform.Position;
    }

    private static bool Overlaps(Collider collider, Vector3 center, float radius, LayerMask mask, bool includeTriggers)
    {
        if ((collider.IsTrigger && !includeTriggers) || !mask.Contains(collider.SceneObject.Layer))
            return false;
        if (!(radius > 0) || !center.IsUsable)
            return false;
        var shape = collider.Shape;
        var (position, rotation) = shape.Frame;
        return Vector3.Distance(center, shape.WorldCenter) <= radius + shape.Reach && NarrowPhase.Overlap(
            SupportPrimitives.CreateSphere(radius), shape, JQuaternion.Identity, rotation, center, position);
    }

    private static bool Cast(Collider collider, Ray ray, float radius, float range, LayerMask mask, out RayHit hit)
    {
        hit = default;
        if (collider.IsTrigger || !mask.Contains(collider.SceneObject.Layer))
            return false;
        var shape = collider.Shape;
        var direction = ray.Direction;
        var toCenter = shape.WorldCenter - ray.Origin;
        var along = Math.Clamp(Vector3.Dot(toCenter, direction), 0, Math.Max(range, 0));
        var inReach = Vector3.Distance(toCenter, direction * along) <= radius + shape.Reach;
        if (!inReach || direction == Vector3.Zero)
            return false;

        // A sphere meets a shape where its centre meets that shape grown by the radius.
        var (position, rotation) = shape.Frame;
        var grown = shape.Form with { Radius = shape.Form.Radius + radius };
        if (!NarrowPhase.RayCast(grown, rotation, position, ray.Origin, direction, out var distance, out var normal))
            return false;
        var outward = ((Vector3)normal).Normalized;
        hit = new RayHit(collider, ray.Origin + direction * distance - outward * radius, outward, distance);
        return distance > 0 && distance <= range;
    }
}
