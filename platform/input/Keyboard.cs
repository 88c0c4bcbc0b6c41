namespace Tumbleblade.Platform;

/// <summary>What was pressed and typed since the last frame.</summary>
public static class Keyboard
{
    public static string Typed => GameHost.Current.Input.Text;

    public static bool WentDown(Key key) => GameHost.Current.Input.WentDown(key);

    public static bool IsDown(Key key) => GameHost.Current.Input.IsHeld(key);

    public static bool WentUp(Key key) => GameHost.Current.Input.WentUp(key);
}
