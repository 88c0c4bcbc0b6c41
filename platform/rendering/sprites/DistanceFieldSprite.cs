namespace Tumbleblade.Platform.Rendering;

/// <summary>A drawing's signed distance field as its opacity: a half on the drawing's edge, more inside, less outside.</summary>
public sealed class DistanceFieldSprite : Sprite
{
    [Stored] public Sprite Source { get; private set; } = null!;

    /// <summary>The distance from clear to solid, as a share of the longer side.</summary>
    [Stored] public float GradientSize { get; private set; } = 0.2f;

    public override Vector2 Size => Source.Size;

    /// <summary>Turns the source's RGBA pixels into the field, in place.</summary>
    public void Convert(Span<byte> pixels, int width, int height)
    {
        var inside = new bool[width * height];
        for (var i = 0; i < inside.Length; i++)
            inside[i] = pixels[i * 4 + 3] >= 128;

        var range = GradientSize * Math.Max(width, height);
        for (var i = 0; i < inside.Length; i++)
        {
            var distance = DistanceToOtherSide(inside, width, i % width, i / width, Maths.CeilToInt(range / 2)) - 0.5f;
            pixels.Slice(i * 4, 4).Fill(Color.ToByte(0.5f + (inside[i] ? distance : -distance) / range));
        }
    }

    /// <summary>Looks no further than <paramref name="reach"/> pixels. Beyond the picture's border is outside.</summary>
    private static float DistanceToOtherSide(bool[] inside, int width, int x, int y, int reach)
    {
        var nearest = (reach + 1) * (reach + 1);
        for (var row = y - reach; row <= y + reach; row++)
        {
            for (var column = x - reach; column <= x + reach; column++)
            {
                var isInPicture = column >= 0 && column < width && row >= 0 && row * width < inside.Length;
                if ((isInPicture && inside[row * width + column]) != inside[y * width + x])
                    nearest = Math.Min(nearest, (column - x) * (column - x) + (row - y) * (row - y));
            }
        }

        return MathF.Sqrt(nearest);
    }
}
