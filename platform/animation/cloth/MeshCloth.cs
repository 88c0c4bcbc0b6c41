namespace Tumbleblade.Platform.Animation;

/// <summary>A sheet that hangs along its anchor's -Y, centred on it. A <see cref="ClothDeformer"/> shows it.</summary>
public sealed class MeshCloth : Cloth
{
    private const int Columns = 2;
    private const int Rows = 5;

    /// <summary>How far the sheet's width may stretch and bunch, as a share of it.</summary>
    private const float Give = 0.15f;

    /// <summary>Width and length, in metres.</summary>
    [Stored(Short = true)] private Vector2 _size = Vector2.One;

    /// <summary>The place and axes in the world that a point of the flat sheet has now.</summary>
    internal Matrix4x4 FrameAt(Vector3 flat)
    {
        var down = -flat.Y / _size.Y * (Rows - 1);
        var row = Math.Clamp((int)down, 0, Rows - 2);
        var share = flat.X / _size.X + 0.5f;
        var left = Vector3.Lerp(Strands[0].Points[row], Strands[0].Points[row + 1], down - row);
        var right = Vector3.Lerp(Strands[1].Points[row], Strands[1].Points[row + 1], down - row);
        var upper = Vector3.Lerp(Strands[0].Points[row], Strands[1].Points[row], share);
        var lower = Vector3.Lerp(Strands[0].Points[row + 1], Strands[1].Points[row + 1], share);
        var across = (right - left).Normalized;
        var back = Vector3.Cross(across, upper - lower).Normalized;
        return Matrix4x4.Create(
            new Vector4(across, 0),
            new Vector4(Vector3.Cross(back, across), 0),
            new Vector4(back, 0),
            new Vector4(Vector3.Lerp(left, right, share), 1));
    }

    private protected override ClothStrand[] BuildStrands(Transform anchor) =>
    [
        .. Enumerable.Range(0, Columns).Select(column => new ClothStrand(
        [
            .. Enumerable.Range(0, Rows).Select(row =>
                new Vector3((column - 0.5f) * _size.X, -_size.Y * row / (Rows - 1), 0)),
        ])),
    ];

    private protected override Vector3 Restrain(int strand, int index, Vector3 point, float scale)
    {
        var neighbour = Strands[Columns - 1 - strand].Points[index];
        var width = _size.X * scale;
        var gap = Math.Clamp(Vector3.Distance(point, neighbour), width * (1 - Give), width * (1 + Give));
        return Vector3.Lerp(point, neighbour + (point - neighbour).Normalized * gap, 0.5f);
    }
}
