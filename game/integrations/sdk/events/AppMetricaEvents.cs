/*
 * Reports an event and flushes at once rather than leaving it to a later batch, then logs it and
 * raises EventSended with the same parameters.
 */
using Tumbleblade.Integrations;
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The SDK's sender for the events service.</summary>
public static class AppMetricaEvents
{
    public static event FlyAnalyticsIntegration.EventCallback? EventSended;

    internal static void Send(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var service = OutsideServices.Current.Events;
        service.Report(name, parameters);
        service.Flush();
        EventLog.Write("AppMetrica", name, parameters);
        EventSended?.Invoke(name, parameters);
    }
}
