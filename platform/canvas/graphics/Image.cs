using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.UI;

/// <summary>
/// A sprite on the canvas: whole, cut in nine to keep its corners, or tiled. Without one it draws nothing.
/// </summary>
public class Image : Graphic
{
    [Stored(Short = true)] public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits a whole sprite inside the rectangle instead of stretching it.</summary>
    [Stored] public bool PreserveAspect { get; set => Change(ref field, value); } = true;

    /// <summary>The borders that do not stretch, in the sprite's own units.</summary>
    [Stored] public Insets Slice { get; set => Change(ref field, value); }

    /// <summary>Repeats the sprite at its own size.</summary>
    [Stored] public bool Tiled { get; set => Change(ref field, value); }

    /// <summary>Empty room between tiles; with any, every other row is shifted by half a step.</summary>
    [Stored] public Vector2 TileGap { get; set => Change(ref field, value); }

    /// <summary>A distance field drawn behind the sprite, on a canvas that passes the second coordinates.</summary>
    public Sprite? EffectSprite { get; set; }

    [Stored] public Color EffectColor { get; set => Change(ref field, value); } = Color.Black;

    public override CanvasMaterial Material
    {
        get
        {
            var size = Sprite != null && (Tiled || IsSliced) ? Sprite.Size : CanvasRect.Size;
            var hasEffect = EffectSprite != null && Canvas is { PassesUv1: true };
            var shader = hasEffect ? CanvasShader.SpriteWithEffect : CanvasShader.Sprite;
            return new CanvasMaterial(shader, Sprite, MathF.Max(size.X, size.Y), EffectSprite);
        }
    }

    private bool IsSliced => Slice != default;

    protected override void Build(CanvasMesh mesh, Rect area)
    {
        if (!Sprite.Exists() || area.Width <= 0 || area.Height <= 0)
            return;

        var corner = new CanvasVertex { Color = Color, OutlineColor = EffectColor };
        if (Tiled)
        {
            AddTiles(mesh, area, Sprite.Size, corner);
        }
        else if (IsSliced)
        {
            AddSlices(mesh, area, Sprite.Size, corner);
        }
        else
        {
            var fit = area.Size / Sprite.Size;
            var size = PreserveAspect ? Sprite.Size * MathF.Min(fit.X, fit.Y) : area.Size;
            mesh.AddQuad(new Rect(area.Center - size / 2, size), new Rect(0, 0, 1, 1), corner, corner);
        }
    }

    private void AddTiles(CanvasMesh mesh, Rect area, Vector2 tile, in CanvasVertex corner)
    {
        var step = Vector2.Max(tile + TileGap, Vector2.One);
        for (var row = 0; row * step.Y < area.Height; row++)
        {
            var shift = TileGap == Vector2.Zero ? 0 : row % 2 * step.X / 2;
            for (var x = shift; x < area.Width; x += step.X)
            {
                var start = area.Min + new Vector2(x, row * step.Y);
                var size = Vector2.Min(tile, area.Max - start);
                mesh.AddQuad(new Rect(start, size), new Rect(Vector2.Zero, size / tile), corner, corner);
            }
        }
    }

    private void AddSlices(CanvasMesh mesh, Rect area, Vector2 spriteSize, in CanvasVertex corner)
    {
        // Borders that would overlap shrink together.
        var scale = Vector2.Min(Vector2.One, area.Size / Vector2.Max(Slice.Total, new Vector2(0.001f)));
        ReadOnlySpan<Vector2> points =
            [area.Min, area.Min + Slice.Low * scale, area.Max - Slice.High * scale, area.Max];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, Slice.Low / spriteSize, Vector2.One - Slice.High / spriteSize, Vector2.One];
        for (var i = 0; i < 9; i++)
            mesh.AddQuad(Cell(points, i % 3, i / 3), Cell(uvs, i % 3, i / 3), corner, corner);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
}
