using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>A cover over the whole screen, which starts opaque. Content fades it away.</summary>
public sealed class FadeScreen : Component
{
    [Stored(Short = true)] private CanvasGroup _canvasGroup = null!;

    public void InstantShow() => _canvasGroup.Alpha = 1;

    protected override void OnCreate() => InstantShow();
}
