namespace Tumbleblade.Platform;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    /// <summary>After every component's quit callback, while everything is still alive.</summary>
    public static event Action Quitting
    {
        add => GameHost.Current.Quitting += value;
        remove => GameHost.Current.Quitting -= value;
    }

    public static event Action<bool> FocusChanged
    {
        add => GameHost.Current.FocusChanged += value;
        remove => GameHost.Current.FocusChanged -= value;
    }

    /// <summary>Where saves, preferences and logs go. It may not exist yet, and may not be writable.</summary>
    public static string UserFolder => GameHost.Current.Options.UserFolder;

    public static bool HasFocus => GameHost.Current.HasFocus;

    /// <summary>True from the quit notice on, while the scenes are taken down.</summary>
    public static bool IsQuitting => GameHost.Current.IsQuitting;

    /// <summary>Ends the game in order once this frame is over.</summary>
    public static void Quit() => GameHost.Current.RequestQuit();
}
