namespace Tumbleblade.Platform;

/// <summary>The primary pointer in this frame, in pixels from the picture's bottom left corner.</summary>
public static class Pointer
{
    public static Vector2 Position => Device.Position;

    /// <summary>How far it has moved since the last frame.</summary>
    public static Vector2 Movement => Device.Movement;

    public static bool IsDown => Device.IsDown;
    public static bool WentDown => Device.IsDown && !Device.WasDown;
    public static bool WentUp => !Device.IsDown && Device.WasDown;

    /// <summary>The fingers on the screen; a mouse is one while its button is down.</summary>
    public static int TouchCount => Device.IsDown ? 1 : 0;

    /// <summary>Notches of the wheel since the last frame; away from the user is positive.</summary>
    public static float Scroll => Device.Scroll;

    private static InputDevice Device => GameHost.Current.Input;
}
