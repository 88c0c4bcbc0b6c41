namespace Tumbleblade.Platform;

/// <summary>What was pressed, held and let go since the last frame.</summary>
public static class Keyboard
{
    public static bool WentDown(Key key) => GameHost.Current.Input.WentDown(key);

    public static bool IsDown(Key key) => GameHost.Current.Input.IsHeld(key);

    public static bool WentUp(Key key) => GameHost.Current.Input.WentUp(key);
}
