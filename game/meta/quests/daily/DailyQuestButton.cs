/*
 * Copies a bool into its object's active state on the first frame and, where the reference
 * supports events, on later changes.
 */
namespace Tumbleblade.Meta;

/// <summary>Shows its object only while the daily quests are offered.</summary>
public sealed class DailyQuestButton : Component
{
    [Stored(Short = true)] private VariableRef<bool> _isEnabled;

    protected override void OnFirstFrame()
    {
        if (_isEnabled.CanBindEvents)
            _isEnabled.BindEvent(SceneObject.SetActive);
        SceneObject.SetActive(_isEnabled.Value);
    }

    /// <summary>
    /// Unbinds here rather than on disabling, because the handler disables this very object and
    /// must still hear the change that shows it again.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_isEnabled.CanBindEvents)
            _isEnabled.UnbindEvent(SceneObject.SetActive);
    }
}
