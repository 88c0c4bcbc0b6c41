/*
 * Init subscribes to the two events that drive this class: AppMetricaEvents.EventSended, whose
 * events SendEvent passes to the experiments service, and Ambrel.OnInitialized, which starts that
 * service. Init has to run on the main thread, because SendEvent compares later callers with the
 * thread id it records.
 */
using System.Threading;
using AmbrelSDK;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Integrations;

/// <summary>Starts the second events service and mirrors to it every event of the SDK's own sender.</summary>
public sealed class FlyAnalyticsIntegration : IntegrationInstance<FlyAnalyticsIntegration>
{
    [Stored] private string _flyAnalyticsAndroidApiKey = "";
    [Stored] private string _flyAnalyticsIOSApiKey = "not_supported";

    private int _engineTreadId;
    private SynchronizationContext _synchronizationContext = null!;

    public delegate void EventCallback(string message, IReadOnlyDictionary<string, object> properties);

    private static IExperimentService Service => OutsideServices.Current.Experiments;

    public override void Init(IntegrationManager root)
    {
        _engineTreadId = Environment.CurrentManagedThreadId;
        _synchronizationContext = OutsideServices.Current.MainThread;
        AppMetricaEvents.EventSended += SendEvent;
        Ambrel.OnInitialized += InitFlyAnalytics;
    }

    /// <summary>May be called on any thread; the service is only ever called on the main one.</summary>
    public void SendEvent(string message, IReadOnlyDictionary<string, object> properties)
    {
        // A caller on the main thread reports at once, while one on another thread only queues the
        // report and returns before it is made.
        if (Environment.CurrentManagedThreadId == _engineTreadId)
            Service.Report(message, properties);
        else
            _synchronizationContext.Post(_ => Service.Report(message, properties), null);
    }

    protected override void OnDestroy() => AppMetricaEvents.EventSended -= SendEvent;

    private void InitFlyAnalytics()
    {
        // Anything but iOS takes the Android key, a desktop included. DeviceId is read here
        // because Ambrel starts the attribution service before it raises OnInitialized.
        var key = OperatingSystem.IsIOS() ? _flyAnalyticsIOSApiKey : _flyAnalyticsAndroidApiKey;
        Service.Logging = false;
        Service.Start(key, OutsideServices.Current.Attribution.DeviceId);
        Service.ChildPrivacy = false;
    }
}
