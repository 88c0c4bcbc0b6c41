namespace Tumbleblade.Platform;

/// <summary>Directions and conversions for <see cref="Vector2"/>.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

        public Vector3 ToVector3(float z = 0) => new(vector, z);
    }
}
