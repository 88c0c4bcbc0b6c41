/*
 * Reads the level anew at each showing, so a change appears the next time.
 */
using Tumbleblade.Platform.UI;

namespace AmbrelSDK;

/// <summary>Shows the SDK's log level.</summary>
public sealed class LoggingSettingsDebugPanel : AbstractDebugSettingsPanel
{
    [Stored] private Text _logLevel = null!;

    public override void Initialize() => _logLevel.Value = Ambrel.LogLevel.ToString();
}
