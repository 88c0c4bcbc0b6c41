/*
 * Fills in the game analytics keys at each showing. The settings hold keys for Android only, so
 * the Android rows are shown and the iOS rows hidden on whatever platform this runs.
 */
using Tumbleblade.Platform.UI;

namespace AmbrelSDK;

/// <summary>Shows the progression service's game key and, masked, its secret key.</summary>
public sealed class GameAnalyticsSettingsDebugPanel : AbstractDebugSettingsPanel
{
    [Stored] private SceneObject[] _iosRows = [];
    [Stored] private SceneObject[] _androidRows = [];
    [Stored] private Text _androidGameKey = null!;
    [Stored] private Text _androidSecretKey = null!;

    public override void Initialize()
    {
        Array.ForEach(_iosRows, row => row.SetActive(false));
        Array.ForEach(_androidRows, row => row.SetActive(true));
        _androidGameKey.Value = Ambrel.Settings.GameAnalytics.AndroidGameKey;
        // Passed through Mask so that the key itself never reaches the text.
        _androidSecretKey.Value = Mask(Ambrel.Settings.GameAnalytics.AndroidSecretKey);
    }
}
