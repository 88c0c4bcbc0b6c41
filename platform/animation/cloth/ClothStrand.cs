namespace Tumbleblade.Platform.Animation;

/// <summary>A string of points that hangs from its first and never stretches.</summary>
internal sealed class ClothStrand(Vector3[] shape)
{
    /// <summary>The points as modelled, in the space of the cloth's anchor.</summary>
    public Vector3[] Shape { get; } = shape;

    /// <summary>Where the points are now, in the world.</summary>
    public Vector3[] Points { get; } = new Vector3[shape.Length];
    public Vector3[] Velocities { get; } = new Vector3[shape.Length];

    /// <summary>Where a point would be if its link met the one before at the modelled angle.</summary>
    public Vector3 Unbent(int index, in Matrix4x4 anchor)
    {
        var link = Vector3.TransformNormal(Shape[index] - Shape[index - 1], anchor);
        var before = Vector3.TransformNormal(Shape[index - 1] - Shape[index - 2], anchor);
        return Points[index - 1] + Quaternion.FromTo(before, Points[index - 1] - Points[index - 2]) * link;
    }

    public void Reset(Transform anchor)
    {
        for (var i = 0; i < Shape.Length; i++)
            Points[i] = anchor.TransformPoint(Shape[i]);
        Array.Clear(Velocities);
    }
}
