/*
 * Compares corners on all three axes; touching faces count, so a box encapsulates itself.
 */
namespace Morvane.Extensions;

/// <summary>Compares boxes.</summary>
public static class BoundsExt
{
    public static bool Encapsulates(this Bounds bounds, Bounds toCheck) =>
        Vector3.LessThanOrEqualAll(bounds.Min, toCheck.Min) && Vector3.LessThanOrEqualAll(toCheck.Max, bounds.Max);
}
