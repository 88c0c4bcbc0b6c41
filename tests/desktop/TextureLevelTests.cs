using Tumbleblade.Desktop;

namespace Tumbleblade.Tests;

public sealed class TextureLevelTests
{
    [Theory]
    // 3 by 2: one level of 1 by 1 from the four pixels at the left; the odd column is left out.
    [InlineData(3, 2, new byte[] { 0, 40, 200, 8, 100, 60 }, new byte[] { 0, 40, 200, 8, 100, 60, 37 })]
    // 1 by 4: a side of one pixel stays one pixel, and takes the mean of what it has.
    [InlineData(1, 4, new byte[] { 10, 20, 30, 41 }, new byte[] { 10, 20, 30, 41, 15, 36, 26 })]
    [InlineData(1, 1, new byte[] { 7 }, new byte[] { 7 })]
    public void Each_level_halves_the_one_before_down_to_one_pixel(int width, int height, byte[] red, byte[] reds)
    {
        // Red and alpha alike, and the others not, so that a mix-up of channels shows.
        var pixels = red.SelectMany(value => new[] { value, (byte)(value / 2), (byte)(255 - value), value }).ToArray();

        var chain = TextureUpload.WithLevels(pixels, width, height, out var levels);

        Assert.Equal(1 + (int)Math.Log2(Math.Max(width, height)), levels);
        Assert.Equal(reds.Length * 4, chain.Length);
        Assert.Equal(reds, chain.Where((_, i) => i % 4 == 0));
        Assert.Equal(reds, chain.Where((_, i) => i % 4 == 3));
    }
}
