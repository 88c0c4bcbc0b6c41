using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>Hands pixels in memory to the graphics card.</summary>
internal static class TextureUpload
{
    public static unsafe Texture2D Load(ReadOnlySpan<byte> pixels, int width, int height, PixelFormat format)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = format };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
