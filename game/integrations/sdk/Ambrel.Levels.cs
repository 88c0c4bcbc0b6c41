/*
 * Sends level starts and results to AppMetricaEvents, and a milestone for completed levels.
 * Outside the legacy event system, TryRaiseHighestLevel lets a milestone through only when the
 * level beats the highest one stored in the preferences.
 */
namespace AmbrelSDK;

// The level notices.
public sealed partial class Ambrel
{
    /// <summary>
    /// -1 means not yet read from the preferences.
    /// </summary>
    private static int _currentNotifiedLevelCompleteValue = -1;

    public static void NotifyLevelStart(int level, IReadOnlyDictionary<string, object>? data) =>
        AppMetricaEvents.Send("game_start_level", LevelParameters(level, data, nameof(NotifyLevelStart)));

    public static void NotifyLevelCompleted(int level, bool completed, IReadOnlyDictionary<string, object>? data)
    {
        // The legacy system sends a milestone for each completion, and the short circuit then
        // leaves the stored highest level untouched.
        if (completed && (Settings.Analytics.UseLegacyEventSystem || TryRaiseHighestLevel(level)))
            MilestoneEvents.Send(Constants.AF_LEVEL_ACHIEVED, level, Constants.MaxNotifyLevel);

        var parameters = LevelParameters(level, data, nameof(NotifyLevelCompleted));
        AppMetricaEvents.Send(completed ? "game_complete_level" : "game_fail_level", parameters);
    }

    private static bool TryRaiseHighestLevel(int level)
    {
        if (_currentNotifiedLevelCompleteValue == -1)
            _currentNotifiedLevelCompleteValue = Preferences.GetInt(PreferenceKeys.HighestLevel, 0);
        // With 5 stored, completing 5 again gives false, while 6 is stored and gives true.
        if (_currentNotifiedLevelCompleteValue >= level)
            return false;

        _currentNotifiedLevelCompleteValue = level;
        Preferences.SetInt(PreferenceKeys.HighestLevel, level);
        return true;
    }

    private static Dictionary<string, object> LevelParameters(
        int level, IReadOnlyDictionary<string, object>? data, string notice)
    {
        var parameters = new Dictionary<string, object> { ["level_number"] = level };
        foreach (var (key, value) in data ?? Enumerable.Empty<KeyValuePair<string, object>>())
        {
            // The SDK's own level_number wins over a caller's entry of that name, which is logged
            // and dropped.
            if (!parameters.TryAdd(key, value))
                LogError($"{notice} already contain key {key}");
        }

        return parameters;
    }
}
