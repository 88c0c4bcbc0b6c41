using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbleblade.Platform.Physics;

/// <summary>Finds what lies along a ray or in a sphere. Casts skip triggers and what they start inside.</summary>
public static class PhysicsQuery
{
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
