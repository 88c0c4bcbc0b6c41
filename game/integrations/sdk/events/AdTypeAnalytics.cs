/*
 * Empty handlers that AdController calls through the tracker, so a derived class overrides just
 * those it turns into events. OnLoaded, OnOpened and OnClosed follow successful results, while
 * OnShowFailed takes every other result of an opening.
 */
namespace AmbrelSDK;

/// <summary>Turns the notices of one ad type into events.</summary>
internal abstract class AdTypeAnalytics(AdType adType)
{
    public AdType AdType => adType;

    public virtual void OnLoaded(string placement)
    {
    }

    public virtual void OnOpened(string placement, string network)
    {
    }

    public virtual void OnShowFailed(string placement, string network, int errorCode, string errorDescription)
    {
    }

    public virtual void OnSucceeded(string placement, string network)
    {
    }

    public virtual void OnClosed(string placement, string network)
    {
    }

    public virtual void OnImpression(string placement, Impression impression)
    {
    }
}
