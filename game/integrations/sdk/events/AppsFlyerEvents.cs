using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The SDK's sender for the attribution service; silent while the settings have that off.</summary>
internal static class AppsFlyerEvents
{
    private static IAttributionService? Service =>
        Ambrel.Settings.Analytics.IsAppsFlyerEnabled ? OutsideServices.Current.Attribution : null;

    public static void Send(string name)
    {
        if (Service is not { } service)
            return;

        service.Report(name, new Dictionary<string, object>());
        EventLog.Write("AppsFlyer", name, null);
    }

    public static void SendAdRevenue(Impression impression) =>
        Service?.ReportAdRevenue(impression.Network, impression.Revenue, Impression.Currency);
}
