/*
 * Passes the mediation's rewarded videos on to the shared notices. Initialize must run first:
 * until it creates the unit, the availability reads false, and setting it or calling ShowVideo
 * does nothing.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The mediation's rewarded videos.</summary>
public sealed class AppLovinRewardedVideoModuleImplementor : RewardedVideoModuleImplementor, IAdsInitializer
{
    private readonly AppLovinSdkSettings _appLovinSettings;
    private readonly Component _runner;
    private AppLovinFullScreenUnit? _unit;

    public AppLovinRewardedVideoModuleImplementor(
        IAdvertisingService service, AppLovinSdkSettings settings, Component runner)
        : base(service, runner) => (_appLovinSettings, _runner) = (settings, runner);

    public override bool IsVideoAvailable
    {
        get => _unit is { IsAvailable: true };
        set => _unit?.IsAvailable = value;
    }

    public void Initialize()
    {
        var ads = OutsideServices.Current.Ads.Rewarded;
        // An earned reward sets isFullyWatched in the base, so the close is then reported as
        // Success instead of Skip.
        ads.RewardEarned += ad => Invoke_OnAdFullyWatch(ad.Network);
        _unit = new AppLovinFullScreenUnit(this, ads, _runner);
        // AdUnitFor throws when the settings have no entry for rewarded videos.
        _unit.Initialize(_appLovinSettings.AdUnitFor(AdType));
    }

    public override void ShowVideo(string placementName) => _unit?.Show();
}
