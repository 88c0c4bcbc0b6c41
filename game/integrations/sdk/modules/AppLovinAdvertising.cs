/*
 * Brings the mediation into the SDK in two stages. After the first scene, Create builds the
 * component with a module for each enabled ad type and registers it with AdvertisingSettings.
 * AdvertisingManager later calls Initialize, which starts the mediation. Its Started notice then
 * initializes the modules, so they begin loading ads when the mediation is ready for them.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The ad service that stands on the mediation: it makes the implementors and runs their routines.</summary>
internal sealed class AppLovinAdvertising : Component, IAdvertisingService
{
    private readonly List<EventAdsImplementor> _supportedModules = [];

    public string ServiceName => Constants.AppLovinServiceName;

    public IReadOnlyList<EventAdsImplementor> SupportedModules => _supportedModules;

    public void Initialize()
    {
        var (services, settings) = (OutsideServices.Current, Ambrel.Settings);
        // Subscribed before Start, so that the notice cannot be missed.
        services.Ads.Started += OnMediationStarted;
        services.Social.SetDataProcessingOptions(settings.Facebook.DataProcessingOptions);
        services.Ads.Start(new MediationOptions
        {
            HasUserConsent = true,
            IsAgeRestrictedUser = false,
            DoNotSell = false,
            Key = settings.AppLovin.SdkKey,
            VerboseLogging = Ambrel.LogLevel == LogLevel.Info,
            CreativeDebugger = false,
            AdUnits = [.. _supportedModules.Select(module => settings.AppLovin.AdUnitFor(module.AdType))],
        });
    }

    [RunOnLoad(LoadPhase.AfterFirstScene)]
    private static void Create()
    {
        // The pattern also fails when there are no settings, and then no object is made.
        if (Ambrel.FindSettings() is not { Advertising.IsAppLovinEnabled: true } settings)
            return;

        var service = new SceneObject("AppLovinAdvertising").Add<AppLovinAdvertising>();
        // The object must outlive scene changes, since the modules' routines run on it.
        service.SceneObject.KeepAcrossLoads();
        // Modules must exist before the service is used, because the controllers read
        // SupportedModules once, before Initialize.
        service.SetUpModules(settings.Advertising, settings.AppLovin);
        AdvertisingSettings.AddService(service);
    }

    private void SetUpModules(AdvertisingSettings advertising, AppLovinSdkSettings settings)
    {
        if (advertising.IsAdTypeEnabled(AdType.RewardedVideo))
            _supportedModules.Add(new AppLovinRewardedVideoModuleImplementor(this, settings, this));
        if (advertising.IsAdTypeEnabled(AdType.Interstitial))
            _supportedModules.Add(new AppLovinInterstitialModuleImplementor(this, settings, this));
        if (advertising.IsAdTypeEnabled(AdType.Banner))
            _supportedModules.Add(new AppLovinBannerModuleImplementor(this, settings));
    }

    private void OnMediationStarted()
    {
        // Modules that do not implement IAdsInitializer are passed over.
        foreach (var module in _supportedModules.OfType<IAdsInitializer>())
            module.Initialize();
    }
}
