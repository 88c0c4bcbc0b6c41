namespace Tumbleblade.Platform.Services;

/// <summary>Ties events and ad revenue to one installation of the game.</summary>
public interface IAttributionService : IEventSink
{
    string DeviceId { get; }

    void Start(string key, string appId, bool verbose);

    void ReportAdRevenue(string network, double revenue, string currency);
}
