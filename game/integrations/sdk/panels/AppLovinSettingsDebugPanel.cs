/*
 * Adds one row for each entry of MediationAdapters, under its own transform, on the first showing
 * only.
 */
namespace AmbrelSDK;

/// <summary>Lists the mediation adapters.</summary>
public sealed class AppLovinSettingsDebugPanel : AbstractDebugSettingsPanel
{
    [Stored] private AppLovinAdapterDataPanel _rowTemplate = null!;

    private bool _listed;

    public override void Initialize()
    {
        // Initialize runs at every showing; without this check the rows would be added again.
        if (_listed)
            return;

        _listed = true;
        foreach (var (name, version) in MediationAdapters.Instance.Versions)
            Template.Copy(_rowTemplate, Transform).Init(name, version);
    }
}
