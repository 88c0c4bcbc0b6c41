/*
 * Builds event names from the derived class's prefix and a step, so "ad_rewarded_" and "start"
 * give ad_rewarded_start. Openings and failures are handled here; derived classes add the other
 * notices and use the shared helpers for counts and revenue.
 */
namespace AmbrelSDK;

/// <summary>The events that interstitials and rewarded videos have in common.</summary>
internal abstract class FullScreenAdAnalytics(AdType adType, string eventPrefix) : AdTypeAnalytics(adType)
{
    public override void OnOpened(string placement, string network) => Send("start", placement, network);

    public override void OnShowFailed(string placement, string network, int errorCode, string errorDescription) =>
        Send("fail", placement, network, ("error_code", errorCode), ("error_desc", errorDescription));

    /// <summary>
    /// Stores the raised count in the preferences, so it continues across runs; the very first call
    /// returns 1.
    /// </summary>
    protected static int CountOneMore(string preferenceKey)
    {
        var count = Preferences.GetInt(preferenceKey, 0) + 1;
        Preferences.SetInt(preferenceKey, count);
        return count;
    }

    protected static void SendPlatformRevenue(string adUnitName, Impression impression)
    {
        var parameters = new Dictionary<string, object>
        {
            ["ad_platform"] = impression.Mediation,
            ["ad_source"] = impression.Network,
            ["ad_unit_name"] = adUnitName,
            ["ad_format"] = impression.Format,
            ["currency"] = Impression.Currency,
            ["value"] = impression.Revenue,
        };
        // The same revenue goes out under two event names, so adding up both would count it twice.
        FirebaseEvents.Send("ad_impression", parameters);
        FirebaseEvents.Send("custom_ad_impression", parameters);
    }

    protected void Send(string step, string placement, string network, params (string Key, object Value)[] details)
    {
        var parameters = new Dictionary<string, object> { ["placement"] = placement, ["ad_network"] = network };
        // Assigned by key, so a detail named like a standard parameter replaces it instead of
        // throwing.
        foreach (var (key, value) in details)
            parameters[key] = value;
        AppMetricaEvents.Send(eventPrefix + step, parameters);
    }
}
