/*
 * Gathers the implementors of one ad type from the services and listens to their notices. Each
 * notice is logged, and most go on to the analytics of the ad type. A derived class starts a show
 * by setting IsShowing and Callback. A failed opening or a closing then ends it through EndShow,
 * which clears both and hands the result to the caller.
 */
namespace AmbrelSDK;

/// <summary>Holds the implementors of one ad type and its current show; logs and tracks their notices.</summary>
internal abstract class AdController<T>
    where T : EventAdsImplementor
{
    /// <summary>
    /// Set by Initialize, before the handlers that read it are attached.
    /// </summary>
    private AdAnalyticsTracker _tracker = null!;

    /// <summary>
    /// Goes into the analytics of every notice, so ads that load before a first show are reported
    /// under "Unknown".
    /// </summary>
    public string Placement { get; set; } = Constants.UnknownPlacement;

    public bool IsShowing { get; protected set; }

    public bool IsAvailable => FindAvailable() != null;

    protected List<T> Implementors { get; } = [];

    protected Action<AdActionResultType>? Callback { get; set; }

    /// <summary>
    /// Call it once: a second call would add the implementors again and double their handlers.
    /// </summary>
    public void Initialize(IEnumerable<IAdvertisingService> services, AdAnalyticsTracker tracker)
    {
        _tracker = tracker;
        Implementors.AddRange(services.SelectMany(service => service.SupportedModules).OfType<T>());
        foreach (var implementor in Implementors)
        {
            implementor.OnAdRequested += (service, type) => Trace(service, "requested", type, "");
            implementor.OnAdClick += (service, type, network) => Trace(service, "clicked", type, network);
            implementor.OnAdRespond += OnRespond;
            implementor.OnAdOpened += OnOpened;
            implementor.OnAdsFullyWatch += OnFullyWatched;
            implementor.OnAdClosed += OnClosed;
            implementor.OnImpressionDataReceive += OnImpression;
        }
    }

    protected abstract bool HasAd(T implementor);

    /// <summary>
    /// Takes the first implementor that has an ad, so the order of the services is their priority.
    /// </summary>
    protected T? FindAvailable()
    {
        foreach (var implementor in Implementors)
        {
            if (HasAd(implementor))
                return implementor;
        }

        return null;
    }

    private void OnRespond(
        IAdvertisingService service, AdType type, AdActionResultType result, int code, string error, string network)
    {
        Trace(service, "responded", type, network, Describe(result, code, error));
        // The indexer gives null for an ad type whose analytics are off, and the call is then
        // skipped.
        if (result == AdActionResultType.Success)
            _tracker[type]?.OnLoaded(Placement);
    }

    private void OnOpened(
        IAdvertisingService service, AdType type, AdActionResultType result, int code, string error, string network)
    {
        Trace(service, "opened", type, network, Describe(result, code, error));
        if (result == AdActionResultType.Success)
        {
            // The show goes on after a good opening; the caller's callback waits for the closing.
            _tracker[type]?.OnOpened(Placement, network);
            return;
        }

        _tracker[type]?.OnShowFailed(Placement, network, code, error);
        // Whatever the failed result was, the caller receives Error.
        EndShow(AdActionResultType.Error);
    }

    /// <summary>
    /// Tracks the reward but leaves the show running, since the closing is what ends it.
    /// </summary>
    private void OnFullyWatched(IAdvertisingService service, AdType type, string network)
    {
        Trace(service, "fully watched", type, network);
        _tracker[type]?.OnSucceeded(Placement, network);
    }

    private void OnClosed(
        IAdvertisingService service, AdType type, AdActionResultType result, string network, int code, string error)
    {
        Trace(service, "closed", type, network, Describe(result, code, error));
        if (result == AdActionResultType.Success)
            _tracker[type]?.OnClosed(Placement, network);
        // Ends the show for a failed closing too, though just a successful one is tracked.
        EndShow(result);
    }

    private void OnImpression(IAdvertisingService service, AdType type, string network, string format, double revenue)
    {
        Trace(service, "impression", type, network);
        _tracker[type]?.OnImpression(Placement, new Impression(service.ServiceName, network, format, revenue));
    }

    private void EndShow(AdActionResultType result)
    {
        // The state is cleared before the callback runs, so that a callback which starts another
        // show does not have its new mark and callback wiped afterwards.
        var callback = Callback;
        IsShowing = false;
        Callback = null;
        callback?.Invoke(result);
    }

    private static string Describe(AdActionResultType result, int code, string error) =>
        result == AdActionResultType.Error ? $"{result} {code} {error}" : result.ToString();

    /// <summary>
    /// Trimming removes the blanks that an empty network and result leave, as in "AppLovin
    /// requested: Banner".
    /// </summary>
    private static void Trace(
        IAdvertisingService service, string notice, AdType type, string network, string result = "") =>
        Ambrel.LogInfo($"{service.ServiceName} {notice}: {type} {network} {result}".TrimEnd());
}
