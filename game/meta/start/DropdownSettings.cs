/*
 * Scales a panel open and shut with a single tweener, whose settings are swapped on each toggle,
 * while _showing remembers which way the next one goes.
 */
using Morvane.Runtime.UI;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>A panel that one button unrolls and rolls up again.</summary>
public sealed class DropdownSettings : Component
{
    [Stored] private CanvasRect _content = null!;
    [Stored] private UITweener _contentTweener = null!;
    [Stored] private UITweener.Data _showTweenData = new();
    [Stored] private UITweener.Data _hideTweenData = new();
    [Stored] private CallbackList _onOpen = new();
    [Stored] private CallbackList _onClose = new();

    private bool _showing;

    public void Toggle()
    {
        // Chosen before the flag flips: a panel that is showing gets the hide settings.
        _contentTweener.data.Copy(_showing ? _hideTweenData : _showTweenData);
        (_showing ? _onClose : _onOpen).Invoke();
        _showing = !_showing;
        _contentTweener.Cancel();
        _contentTweener.Scale();
    }

    /// <summary>
    /// Height 0 makes the panel start rolled up, in line with _showing being false.
    /// </summary>
    protected override void OnFirstFrame() => _content.LocalScale = new Vector3(_hideTweenData.scale, 0);
}
