using Tumbleblade.Platform.Rendering;
using BlendMode = Tumbleblade.Platform.Rendering.BlendMode;

namespace Tumbleblade.Desktop;

/// <summary>
/// A made-up shot with the surfaces that most scenes have: lit and outlined, flat, transparent, and pictures and
/// lines, so that painting it uses the shaders and states that painting a scene does.
/// </summary>
internal static class WarmUpShot
{
    /// <summary>Ten metres before the origin, looking along +Z at the pyramid there.</summary>
    public static Lens Lens { get; } =
        new(new Vector3(0, 0, -10), Quaternion.Identity, new Vector2(0.2f), false, 1, 50);

    public static DrawList Compose()
    {
        var geometry = Pyramid();
        var texture = new RenderTexture();
        Material[] materials =
        [
            new(),
            new() { Lit = false },
            new() { Color = new Color(1, 1, 1, 0.5f) },
            new() { Lit = false, Blend = BlendMode.Transparent, TwoSided = true, Texture = texture },
        ];
        var list = new DrawList();
        foreach (var material in materials)
            list.Add(new MeshDraw(geometry, material, Matrix4x4.Identity) { CastsShadow = true });

        return list;
    }

    private static Geometry Pyramid()
    {
        var geometry = new Geometry();
        Vector3[] corners = [new(0, 1, 0), new(-1, -1, -1), new(1, -1, -1), new(0, -1, 1)];
        int[] faces = [0, 1, 2, 0, 2, 3, 0, 3, 1, 1, 3, 2];
        for (var face = 0; face < faces.Length; face += 3)
        {
            var (a, b, c) = (corners[faces[face]], corners[faces[face + 1]], corners[faces[face + 2]]);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var first = geometry.AddVertex(a, normal, Color.White, Vector2.Zero);
            geometry.AddVertex(b, normal, Color.White, Vector2.UnitX);
            geometry.AddVertex(c, normal, Color.White, Vector2.One);
            geometry.AddTriangle(first, first + 1, first + 2);
        }

        return geometry;
    }
}
