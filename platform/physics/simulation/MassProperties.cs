/*
 * Averages the non-trigger shapes by bulk in two passes, because the spread is taken about a
 * centre the first may supply.
 */
namespace Tumbleblade.Platform.Physics;

/// <summary>What a body's solid colliders add up to.</summary>
internal readonly record struct MassProperties(Vector3 Center, Vector3 InertiaPerKilogram, float Friction, float Bounce)
{
    private const float ShapelessInertia = 0.1f;

    public static MassProperties Of(List<ColliderShape> shapes, Vector3? givenCenter)
    {
        var (bulk, friction, bounce) = (0f, 0f, 0f);
        var moment = Vector3.Zero;
        foreach (var shape in shapes)
        {
            if (shape.Collider.IsTrigger)
                continue;
            bulk += shape.FormOnBody.Bulk;
            moment += shape.FormOnBody.Center * shape.FormOnBody.Bulk;
            friction = Math.Max(friction, shape.Collider.Friction);
            bounce = Math.Max(bounce, Math.Min(shape.Collider.Bounce, 1));
        }

        // Without bulk the divisions below would yield NaN, so a body with only triggers gets a
        // fixed inertia and no friction.
        if (bulk == 0)
            return new MassProperties(givenCenter ?? Vector3.Zero, new Vector3(ShapelessInertia), 0, 0);

        var center = givenCenter ?? moment / bulk;
        var spread = Vector3.Zero;
        foreach (var shape in shapes)
        {
            if (!shape.Collider.IsTrigger)
                spread += shape.FormOnBody.Spread(center) * (shape.FormOnBody.Bulk / bulk);
        }

        // Inertia about an axis is the spread along the other two: a spread of (1, 2, 3) gives (5,
        // 4, 3).
        return new MassProperties(center, new Vector3(Vector3.Sum(spread)) - spread, friction, bounce);
    }
}
