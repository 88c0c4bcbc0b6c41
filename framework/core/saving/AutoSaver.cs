/*
 * Decides when to save but writes nothing itself: the timer, focus, pause and quit callbacks all
 * end in RequestSave, which raises onBeforeAutoSave. SaveSystem calls Initialize and then
 * subscribes SaveAll to that event. Until Initialize runs, default settings apply.
 */
namespace Morvane.Runtime.Saving;

/// <summary>Asks for a save on a timer of game time and when the application quits, pauses or loses focus.</summary>
public sealed class AutoSaver : Component
{
    public bool saveAllowed = true;

    private AutosavingSettings _settings = new();
    private float _timePassed;

    public event Action? onBeforeAutoSave;

    public void Initialize(AutosavingSettings settings)
    {
        _settings = settings;
        SceneObject.KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        if (!_settings.autosaveInterval.enabled)
            return;

        _timePassed += Time.Delta;
        if (_timePassed < _settings.autosaveInterval.value)
            return;

        // Starts again from zero even if saveAllowed then blocks the request, so a blocked save
        // waits another whole interval, 120 seconds by default.
        _timePassed = 0;
        RequestSave();
    }

    protected override void OnFocus(bool focused)
    {
        if (_settings.onApplicationLooseFocus && !focused)
            RequestSave();
    }

    protected override void OnPause(bool paused)
    {
        if (_settings.onApplicationPause && paused)
            RequestSave();
    }

    protected override void OnQuit()
    {
        if (_settings.onApplicationQuit)
            RequestSave();
    }

    private void RequestSave()
    {
        if (saveAllowed)
            onBeforeAutoSave?.Invoke();
    }
}
