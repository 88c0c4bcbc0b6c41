namespace AmbrelSDK;

/// <summary>Whether start-up asks for consent, and where the policy can be read.</summary>
public sealed class PrivacyPolicySettings
{
    [Stored] private bool _isPrivacyPolicyEnabled;
    [Stored] private string _iosPrivacyPolicyLink = "";
    [Stored] private string _androidPrivacyPolicyLink = "";

    public bool IsPrivacyPolicyEnabled => _isPrivacyPolicyEnabled;

    public string Link => OperatingSystem.IsIOS() ? _iosPrivacyPolicyLink : _androidPrivacyPolicyLink;
}
