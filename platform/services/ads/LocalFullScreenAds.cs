/*
 * Turns one load into one showing of the card, for either the rewarded or the interstitial format.
 * Show opens the card, and the card's closing callback raises the final notices.
 */
namespace Tumbleblade.Platform.Services;

/// <summary>Full-screen ads shown on the game's own <see cref="AdCard"/>.</summary>
internal sealed class LocalFullScreenAds(LocalAdMediation mediation, MainThreadQueue mainThread, bool rewarded)
    : LocalAdSource(mainThread, rewarded ? "REWARDED" : "INTER"), IFullScreenAds
{
    public event Action<AdInfo>? Displayed;

    public event Action<AdError, AdInfo>? DisplayFailed;

    public event Action<AdInfo>? RewardEarned;

    public event Action<AdInfo>? Hidden;

    public void Load(string adUnit) => BeginLoad();

    public bool IsReady(string adUnit) => IsLoaded;

    public void Show(string adUnit)
    {
        var wasLoaded = IsLoaded;
        // The load is spent even if the card then refuses to open, so a retry needs a new Load.
        IsLoaded = false;
        if (!wasLoaded || !mediation.Card.Exists() || !mediation.Card.TryOpen(rewarded, OnCardClosed))
        {
            DisplayFailed?.Invoke(new AdError(-1, "The ad card cannot be opened."), Info);
            return;
        }

        Displayed?.Invoke(Info);
        ReportImpression();
    }

    private void OnCardClosed(bool watchedToEnd)
    {
        // An early close skips the reward but still raises Hidden.
        if (rewarded && watchedToEnd)
            RewardEarned?.Invoke(Info);
        Hidden?.Invoke(Info);
    }
}
