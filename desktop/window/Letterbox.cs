namespace Tumbleblade.Desktop;

/// <summary>The largest 9:16 picture that fits a window, centred in it. All in pixels.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public const float Aspect = 9f / 16;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var height = Math.Max(2, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(height * Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a window's pixels, counted from its top left, to 0..1 from the picture's bottom left.</summary>
    public Vector2 ToViewport(Vector2 pixel) => new((pixel.X - Left) / Width, 1 - (pixel.Y - Top) / Height);
}
