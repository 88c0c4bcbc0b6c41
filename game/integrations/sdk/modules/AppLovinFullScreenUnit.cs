/*
 * Runs the load cycle of one ad unit: Initialize starts the first load, and a hidden or failed
 * show starts the next. A failed load is retried through a routine on the runner, after a wait
 * that doubles up to a cap. The mediation's notices are passed on through the given implementor,
 * which the controllers listen to.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>Keeps one full-screen ad unit loaded: again after every show, with growing waits on failure.</summary>
internal sealed class AppLovinFullScreenUnit(EventAdsImplementor notices, IFullScreenAds ads, Component runner)
{
    /// <summary>
    /// Caps the wait at 2 to the power 6, which is 64 seconds.
    /// </summary>
    private const int MaxRetryExponent = 6;

    private string _adUnitId = "";
    private bool _isLoaded;
    private int _retryAttempt;
    private Routine? _loadRoutine;

    public bool IsAvailable
    {
        // Needs both the unit's own mark and the mediation's word, so an ad that is no longer
        // ready is not offered.
        get => _isLoaded && ads.IsReady(_adUnitId);
        set => _isLoaded = value;
    }

    public void Initialize(string adUnitId)
    {
        _adUnitId = adUnitId;
        ads.Loaded += OnLoaded;
        ads.LoadFailed += OnLoadFailed;
        ads.Displayed += ad => notices.Invoke_OnAdShow(AdActionResultType.Success, 0, "", ad.Network);
        ads.Clicked += ad => notices.Invoke_OnAdClick(ad.Network);
        ads.Hidden += OnHidden;
        ads.DisplayFailed += OnDisplayFailed;
        ads.RevenuePaid += ad => notices.Invoke_OnImpressionDataReceive(ad.Network, ad.Format, ad.Revenue);
        // Comes after the handlers, so that the first load's outcome is heard.
        Load();
    }

    public void Show() => ads.Show(_adUnitId);

    private void Load()
    {
        // Cleared first, so the previous ad does not count as available while the next one loads.
        _isLoaded = false;
        ads.Load(_adUnitId);
        notices.Invoke_OnAdRequested();
    }

    private IEnumerator LoadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Load();
    }

    private void OnLoaded(AdInfo ad)
    {
        _isLoaded = true;
        _retryAttempt = 0;
        notices.Invoke_OnAdRespond(AdActionResultType.Success, 0, "", ad.Network);
    }

    private void OnLoadFailed(AdError error)
    {
        _isLoaded = false;
        // Stops the earlier wait, so that two retries do not load side by side.
        if (_loadRoutine != null)
            runner.StopRoutine(_loadRoutine);
        _retryAttempt++;
        // The attempt is raised first, so the waits run 2, 4, 8, 16, 32 and then 64 seconds; a
        // successful load resets them.
        _loadRoutine = runner.StartRoutine(LoadAfter(1 << Math.Min(MaxRetryExponent, _retryAttempt)));
        notices.Invoke_OnAdRespond(AdActionResultType.Error, error.Code, error.Message, "");
    }

    private void OnDisplayFailed(AdError error, AdInfo ad)
    {
        notices.Invoke_OnAdShow(AdActionResultType.Error, error.Code, error.Message, ad.Network);
        Load();
    }

    private void OnHidden(AdInfo ad)
    {
        // The closing is announced before the reload, so listeners see the show end before the
        // next request.
        notices.Invoke_OnAdHide(ad.Network, 0, "");
        Load();
    }
}
