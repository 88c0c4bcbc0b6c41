using Tumbleblade.Platform.UI;

namespace AmbrelSDK;

/// <summary>Shows the social service's app identifier and, masked, its client token.</summary>
public sealed class FacebookSettingsDebugPanel : AbstractDebugSettingsPanel
{
    [Stored] private Text _appId = null!;
    [Stored] private Text _clientToken = null!;

    public override void Initialize()
    {
        _appId.Value = Ambrel.Settings.Facebook.AppId;
        _clientToken.Value = Mask(Ambrel.Settings.Facebook.ClientToken);
    }
}
