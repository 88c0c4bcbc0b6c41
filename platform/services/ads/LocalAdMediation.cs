namespace Tumbleblade.Platform.Services;

/// <summary>Serves playing tips in place of ads.</summary>
internal sealed class LocalAdMediation : IAdMediation
{
    private readonly MainThreadQueue _mainThread;

    public LocalAdMediation(MainThreadQueue mainThread)
    {
        _mainThread = mainThread;
        Rewarded = new LocalFullScreenAds(this, mainThread, rewarded: true);
        Interstitial = new LocalFullScreenAds(this, mainThread, rewarded: false);
        Banner = new LocalBannerAds(mainThread);
    }

    public event Action? Started;

    /// <summary>Set by the card itself. Without one, every show fails.</summary>
    public AdCard? Card { get; set; }

    public IFullScreenAds Rewarded { get; }

    public IFullScreenAds Interstitial { get; }

    public IBannerAds Banner { get; }

    public void Start(MediationOptions options) => _mainThread.Post(() => Started?.Invoke());
}
