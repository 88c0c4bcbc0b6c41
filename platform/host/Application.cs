namespace Tumbleblade.Platform;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    /// <summary>Where saves, preferences and logs go. It may not exist yet, and may not be writable.</summary>
    public static string UserFolder => GameHost.Current.Options.UserFolder;

    /// <summary>Ends the game in order once this frame is over.</summary>
    public static void Quit() => GameHost.Current.RequestQuit();
}
