namespace Tumbleblade.Platform.Services;

/// <summary>Journals attribution events. Nothing leaves the machine, so the device needs no identity.</summary>
internal sealed class LocalAttributionService(AnalyticsJournal journal)
    : JournalSink(journal, "attribution"), IAttributionService
{
    public string DeviceId => "local";

    public void Start(string key, string appId, bool verbose)
    {
    }

    public void ReportAdRevenue(string network, double revenue, string currency) => Report(
        "ad_revenue",
        new Dictionary<string, object> { ["network"] = network, ["revenue"] = revenue, ["currency"] = currency });
}
