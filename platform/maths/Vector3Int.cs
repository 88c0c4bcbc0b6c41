namespace Tumbleblade.Platform;

/// <summary>Three whole numbers.</summary>
public record struct Vector3Int(int X, int Y, int Z);
