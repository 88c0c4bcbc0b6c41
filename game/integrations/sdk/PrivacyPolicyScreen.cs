using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The consent screen. Start-up waits behind it and removes it once the player has accepted.</summary>
public sealed class PrivacyPolicyScreen : Component
{
    public void Accept() => Ambrel.SetGdprKey(1);

    public void OpenPolicy() => OutsideServices.Current.Links.Open(Ambrel.Settings.PrivacyPolicy.Link);
}
