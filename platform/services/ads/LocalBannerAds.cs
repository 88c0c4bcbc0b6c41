/*
 * Keeps what the strip polls each frame: the banner is visible once it is both shown and loaded,
 * in whichever order those happen.
 */
namespace Tumbleblade.Platform.Services;

/// <summary>The state of the banner, which <see cref="AdBannerStrip"/> draws, always at the bottom.</summary>
internal sealed class LocalBannerAds(MainThreadQueue mainThread) : LocalAdSource(mainThread, "BANNER"), IBannerAds
{
    private bool _created;
    private bool _shown;

    public bool IsVisible => _shown && IsLoaded;

    public Color Background { get; private set; }

    public void Create(string adUnit, BannerPosition position, string placement, Color background)
    {
        Background = background;
        // Only the first call starts a load; later ones just change the background.
        if (!_created)
            BeginLoad();
        _created = true;
    }

    public void Show(string adUnit) => _shown = true;

    public void Hide(string adUnit) => _shown = false;
}
