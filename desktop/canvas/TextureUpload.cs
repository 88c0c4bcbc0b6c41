using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>Hands pixels in memory to the graphics card.</summary>
internal static class TextureUpload
{
    public static unsafe Texture2D Load(
        ReadOnlySpan<byte> pixels, int width, int height, PixelFormat format, int levels = 1)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = format };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    /// <summary>
    /// Hands premultiplied RGBA pixels over with every smaller level down to one pixel, for a picture that may be
    /// shown smaller than it was drawn. The driver made the levels in software at 2 to 3 ms a texture under load, in
    /// the frame that first shows it; made here, they take a tenth of that.
    /// </summary>
    public static Texture2D LoadWithLevels(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var chain = WithLevels(pixels, width, height, out var levels);
        return Load(chain, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
    }

    /// <summary>
    /// RGBA pixels followed by each level of half the size before, rounded down, to one pixel. Each pixel of a level
    /// is the mean of four of the level above.
    /// </summary>
    public static byte[] WithLevels(ReadOnlySpan<byte> pixels, int width, int height, out int levels)
    {
        levels = 1 + BitOperations.Log2((uint)Math.Max(width, height));
        var sizes = new (int Width, int Height)[levels];
        sizes[0] = (width, height);
        for (var level = 1; level < levels; level++)
            sizes[level] = (Math.Max(sizes[level - 1].Width / 2, 1), Math.Max(sizes[level - 1].Height / 2, 1));

        var chain = new byte[sizes.Sum(size => size.Width * size.Height * 4)];
        pixels[..(width * height * 4)].CopyTo(chain);
        for (int level = 1, start = 0; level < levels; level++)
        {
            var above = chain.AsSpan(start, sizes[level - 1].Width * sizes[level - 1].Height * 4);
            start += above.Length;
            Shrink(above, sizes[level - 1], chain.AsSpan(start), sizes[level]);
        }

        return chain;
    }

    /// <summary>Halves a picture, rounding down: an odd last row or column is left out.</summary>
    private static void Shrink(
        ReadOnlySpan<byte> above, (int Width, int Height) from, Span<byte> to, (int Width, int Height) size)
    {
        for (var y = 0; y < size.Height; y++)
        {
            var top = Math.Min(2 * y, from.Height - 1) * from.Width;
            var bottom = Math.Min(2 * y + 1, from.Height - 1) * from.Width;
            for (var x = 0; x < size.Width; x++)
            {
                var (left, right) = (Math.Min(2 * x, from.Width - 1), Math.Min(2 * x + 1, from.Width - 1));
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = above[(top + left) * 4 + channel] + above[(top + right) * 4 + channel] +
                        above[(bottom + left) * 4 + channel] + above[(bottom + right) * 4 + channel];
                    to[(y * size.Width + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
