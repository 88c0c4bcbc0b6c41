/*
 * Shows one adapter's name and version as given; AppLovinSettingsDebugPanel copies the row from a
 * template and calls Init once a copy.
 */
using Tumbleblade.Platform.UI;

namespace AmbrelSDK;

/// <summary>The row of one mediation adapter.</summary>
public sealed class AppLovinAdapterDataPanel : Component
{
    [Stored] private Text _adapterName = null!;
    [Stored] private Text _adapterVersion = null!;

    public void Init(string adapterName, string adapterVersion)
    {
        _adapterName.Value = adapterName;
        _adapterVersion.Value = adapterVersion;
    }
}
