namespace AmbrelSDK;

/// <summary>A service's rewarded videos. A close is held back for a moment, as the reward may come after it.</summary>
public abstract class RewardedVideoModuleImplementor(IAdvertisingService service, Component routineBehaviour)
    : EventAdsImplementor(service)
{
    /// <summary>Seconds of real time.</summary>
    public const float FullyWatchEventDelay = 0.5f;

    // The real time that a held close still has to wait; null when none is held.
    private float? _fullyWatchEventWaiter;

    public override AdType AdType => AdType.RewardedVideo;

    public abstract bool IsVideoAvailable { get; set; }

    public abstract void ShowVideo(string placementName);

    public override void Invoke_OnAdHide(string networkName, int errorCode, string errorDescription)
    {
        if (isFullyWatched)
            base.Invoke_OnAdHide(networkName, errorCode, errorDescription);
        else
            routineBehaviour.StartRoutine(HoldClose(networkName, errorCode, errorDescription));
    }

    public override void Invoke_OnAdFullyWatch(string networkName)
    {
        base.Invoke_OnAdFullyWatch(networkName);
        if (_fullyWatchEventWaiter != null)
            _fullyWatchEventWaiter = FullyWatchEventDelay;
    }

    private IEnumerator HoldClose(string networkName, int errorCode, string errorDescription)
    {
        _fullyWatchEventWaiter = FullyWatchEventDelay;
        while (_fullyWatchEventWaiter > 0)
        {
            yield return null;
            _fullyWatchEventWaiter -= Time.RealDelta;
        }

        _fullyWatchEventWaiter = null;
        base.Invoke_OnAdHide(networkName, errorCode, errorDescription);
    }
}
