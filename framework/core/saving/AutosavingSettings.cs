namespace Morvane.Runtime.Saving;

/// <summary>When the autosaver asks for a save.</summary>
public sealed class AutosavingSettings
{
    /// <summary>Seconds of game time.</summary>
    [Stored] public Optional<float> autosaveInterval = new(120);
    [Stored] public bool onApplicationQuit = true;
    [Stored] public bool onApplicationLooseFocus;
    [Stored] public bool onApplicationPause;
}
