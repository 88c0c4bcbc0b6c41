using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>A screen over the fight whose panels, buttons and icons no fighter should stand behind.</summary>
public sealed class HudCover : Component
{
    /// <summary>Fainter than this, a panel hides nothing.</summary>
    private const float Faint = 0.05f;

    private static readonly List<HudCover> s_shown = [];

    // Texts, glows and sparks are drawn over the fight on purpose.
    private Graphic[] _panels = [];

    /// <summary>The covers that are enabled, in the order they were.</summary>
    public static IReadOnlyList<HudCover> Shown => s_shown;

    /// <summary>Adds the screen rectangles, in pixels, of what it shows at the moment.</summary>
    public void AddRects(List<Rect> rects)
    {
        foreach (var panel in _panels)
        {
            if (panel.IsActiveAndEnabled && panel.Opacity > Faint)
                rects.Add(panel.CanvasRect.ScreenRect);
        }
    }

    protected override void OnCreate() =>
        _panels = [.. GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic is Box or Image)];

    protected override void OnEnable() => s_shown.Add(this);

    protected override void OnDisable() => s_shown.Remove(this);
}
