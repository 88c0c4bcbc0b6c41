/*
 * Follows AdsBanner's placeholder state while enabled, and opens a platform link when its button
 * is pressed. It works with the static banner state alone, so it needs no AdsManager instance.
 */
using Tumbleblade.Platform.Services;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Integrations;

/// <summary>Shows its own content in the banner's place until a banner has loaded.</summary>
public sealed class BannerPlaceholder : Component
{
    [Stored] private SceneObject _content = null!;
    [Stored] private Button _button = null!;
    [Stored] private string _androidLink = "";
    [Stored] private string _iosLink = "";

    protected override void OnCreate() => _button.OnClick.Add(ButtonCallback);

    protected override void OnEnable()
    {
        // Read directly because changes made while this was disabled went unheard.
        _content.SetActive(AdsManager.AdsBanner.PlaceholderState);
        AdsManager.AdsBanner.onChangedVisibleState += UpdateState;
    }

    protected override void OnDisable() => AdsManager.AdsBanner.onChangedVisibleState -= UpdateState;

    private void UpdateState(bool adState, bool placeholderState) => _content.SetActive(placeholderState);

    /// <summary>
    /// Anything other than iOS gets the Android link, desktop platforms included.
    /// </summary>
    private void ButtonCallback() =>
        OutsideServices.Current.Links.Open(OperatingSystem.IsIOS() ? _iosLink : _androidLink);
}
