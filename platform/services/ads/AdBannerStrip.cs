using Tumbleblade.Platform.UI;

namespace Tumbleblade.Platform.Services;

/// <summary>Draws the local banner along the bottom edge, and keeps every other canvas clear of it.</summary>
public sealed class AdBannerStrip : Component
{
    private const float LingerSeconds = 1;

    [Stored] private Canvas _canvas = null!;
    [Stored] private Graphic _strip = null!;
    [Stored] private SceneObject _message = null!;
    [Stored] private Text _text = null!;
    [Stored] private string[] _lines = null!;
    [Stored] private float _secondsPerLine = 20;

    private float _keepRoomUntil;

    protected override void OnFrame()
    {
        if (OutsideServices.Current.Ads is not LocalAdMediation { Banner: LocalBannerAds banner } mediation)
            return;

        // The strip keeps its room behind a full-screen card and a moment after, so that the menus do not jump.
        if (banner.IsVisible || (_strip.SceneObject.ActiveSelf && mediation.Card is { IsOpen: true }))
            _keepRoomUntil = Time.RealNow + LingerSeconds;

        var takesRoom = Time.RealNow < _keepRoomUntil;
        _strip.SceneObject.SetActive(takesRoom);
        _message.SetActive(banner.IsVisible);
        _strip.Color = banner.Background;
        _text.Value = _lines[(int)(Time.RealNow / _secondsPerLine) % _lines.Length];
        CanvasSystem.Current.BottomInset = takesRoom ? _strip.CanvasRect.Size.Y * _canvas.ScaleFactor : 0;
    }

    protected override void OnDisable() => CanvasSystem.Current.BottomInset = 0;
}
