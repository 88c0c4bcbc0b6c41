namespace Tumbleblade.Platform.Physics;

/// <summary>The tests that keep broken numbers out of the solver, where one would spread to all it touches.</summary>
internal static class FiniteValues
{
    extension(Vector3 vector)
    {
        public bool IsUsable => float.IsFinite(vector.LengthSquared());
    }

    extension(Quaternion rotation)
    {
        public bool IsUsable => float.IsNormal(rotation.LengthSquared());
    }
}
