namespace Morvane.Runtime.Other;

/// <summary>The screen's size, and a restart of the active scene.</summary>
public static class Utils
{
    public static Vector2 ScreenResolution => Screen.Size;

    /// <summary>Replaces every loaded scene.</summary>
    public static void ReloadScene() => Scenes.Load(Scenes.Active.Path);
}
