/*
 * Tallies successful banner loads under a key of placement and position. The first load triggers a
 * report at once; later ones gather until SubmitReport is called.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>Counts banner displays by placement and position, and reports them in batches.</summary>
internal sealed class BannerAnalytics() : AdTypeAnalytics(AdType.Banner)
{
    private Dictionary<string, int> _displays = [];
    private bool _hasLoadedBefore;

    public override void OnLoaded(string placement)
    {
        var settings = Ambrel.Settings;
        // Each enabled mediation adds its position, so placement "Menu" becomes "Menu__" plus that
        // position.
        var key = placement;
        if (settings.Advertising.IsIronSourceEnabled)
            key += $"__{settings.IronSource.BannerPosition}";
        if (settings.Advertising.IsAppLovinEnabled)
            key += $"__{settings.AppLovin.BannerPosition}";
        _displays[key] = _displays.GetValueOrDefault(key) + 1;

        if (!_hasLoadedBefore)
            SubmitReport();
        _hasLoadedBefore = true;
    }

    public void SubmitReport()
    {
        // Offline, the counts stay for a later report.
        if (_displays.Count == 0 || !OutsideServices.Current.Network.IsReachable)
            return;

        AppMetricaEvents.Send("ad_banner_show", new Dictionary<string, object> { ["placement"] = _displays });
        // A new dictionary, because the old one now belongs to the sent event.
        _displays = [];
    }
}
