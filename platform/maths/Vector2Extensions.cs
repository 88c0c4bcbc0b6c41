namespace Tumbleblade.Platform;

/// <summary>Directions and conversions for <see cref="Vector2"/>.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => -Vector2.UnitX;
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => -Vector2.UnitY;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

        public Vector3 ToVector3(float z = 0) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
            Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;
    }
}
