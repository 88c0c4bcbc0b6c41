using AmbrelSDK;

namespace Tumbleblade.Integrations;

/// <summary>Whether the banner may be shown, and whether a placeholder should stand in for it.</summary>
public sealed class AdsBanner
{
    private int _fullHideCount;
    private bool _isLoaded;

    /// <summary>Carries <see cref="AdState"/> and <see cref="PlaceholderState"/>.</summary>
    public event Action<bool, bool>? onChangedVisibleState;

    public bool IsFullHide => _fullHideCount > 0;

    public bool AdState => !IsFullHide;

    public bool PlaceholderState => !_isLoaded && !IsFullHide;

    public void Subscribe()
    {
        Ambrel.OnAdLoaded += OnAdLoaded;
        UpdateState();
    }

    public void Unsubscribe() => Ambrel.OnAdLoaded -= OnAdLoaded;

    public void OnBannerLoadResult(bool isLoaded)
    {
        _isLoaded = isLoaded;
        UpdateState();
    }

    public void BannerAdLoadedEvent() => OnBannerLoadResult(true);

    public void BannerAdLoadFailedEvent() => OnBannerLoadResult(false);

    /// <summary>Each call needs one <see cref="RemoveFullHide"/>.</summary>
    public void AddFullHide()
    {
        _fullHideCount++;
        UpdateState();
    }

    public void RemoveFullHide()
    {
        if (--_fullHideCount == 0)
            UpdateState();
    }

    public void UpdateState() => onChangedVisibleState?.Invoke(AdState, PlaceholderState);

    private void OnAdLoaded(AdType type)
    {
        if (type == AdType.Banner)
            BannerAdLoadedEvent();
    }
}
