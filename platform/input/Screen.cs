namespace Tumbleblade.Platform;

/// <summary>The picture that the player sees, in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => GameHost.Current.Input.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The part that nothing covers: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
