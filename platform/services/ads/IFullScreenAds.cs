namespace Tumbleblade.Platform.Services;

/// <summary>Ads that cover the game. Each load serves one show.</summary>
public interface IFullScreenAds : IAdSource
{
    event Action<AdInfo> Displayed;

    event Action<AdError, AdInfo> DisplayFailed;

    /// <summary>A rewarded ad was watched to its end. May come just after <see cref="Hidden"/>.</summary>
    event Action<AdInfo> RewardEarned;

    event Action<AdInfo> Hidden;

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);
}
