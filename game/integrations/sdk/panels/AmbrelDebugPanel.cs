using Tumbleblade.Platform.UI;

namespace AmbrelSDK;

/// <summary>Shows the SDK's settings sections and the end of its log.</summary>
public sealed class AmbrelDebugPanel : Component
{
    [Stored] private Text _version = null!;
    [Stored] private Text _log = null!;

    protected override void OnEnable()
    {
        _version.Value = $"Ambrel {Constants.SDK_VERSION}";
        _log.Value = Ambrel.Logger.Recent;
        foreach (var section in GetAllInChildren<AbstractDebugSettingsPanel>(true))
            section.Initialize();
    }
}
