using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The mediation's interstitials. One that was shown always counts as watched to the end.</summary>
public sealed class AppLovinInterstitialModuleImplementor : InterstitialModuleImplementor, IAdsInitializer
{
    private readonly AppLovinSdkSettings _appLovinSettings;
    private readonly Component _controllingBehaviour;
    private AppLovinFullScreenUnit? _unit;

    public AppLovinInterstitialModuleImplementor(
        IAdvertisingService service, AppLovinSdkSettings settings, Component controllingBehaviour)
        : base(service) => (_appLovinSettings, _controllingBehaviour) = (settings, controllingBehaviour);

    public override bool IsInterstitialAvailable
    {
        get => _unit is { IsAvailable: true };
        set => _unit?.IsAvailable = value;
    }

    public void Initialize()
    {
        var ads = OutsideServices.Current.Ads.Interstitial;

        // Bound ahead of the unit's own handler, which reports the close.
        ads.Hidden += ad => Invoke_OnAdFullyWatch(ad.Network);
        _unit = new AppLovinFullScreenUnit(this, ads, _controllingBehaviour);
        _unit.Initialize(_appLovinSettings.AdUnitFor(AdType));
    }

    public override void ShowInterstitial(string placementName) => _unit?.Show();
}
