using Morvane.Tweening.Runtime;
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>A screen over the fight whose panels, buttons, icons and words no fighter should stand behind.</summary>
public sealed class HudCover : Component
{
    /// <summary>Fainter than this, a panel hides nothing.</summary>
    private const float Faint = 0.05f;

    /// <summary>Real seconds between two looks for its panels.</summary>
    private const float Recount = 1;

    private static readonly List<HudCover> s_shown = [];

    // Glows and sparks are drawn over the fight on purpose.
    private Graphic[] _panels = [];

    // The combo counter that each panel belongs to, if any.
    private ComboCounterUI?[] _counters = [];
    private TweenRunnerBase[] _runners = [];
    private readonly List<Tween> _underway = [];
    private float _recountAt;

    /// <summary>The covers that are enabled, in the order they were.</summary>
    public static IReadOnlyList<HudCover> Shown => s_shown;

    /// <summary>
    /// Adds the screen rectangles, in pixels, of what it shows, as they will stand once what slides, pops or fades in
    /// has come to rest: a view framed for them need not move again when they do.
    /// </summary>
    public void AddRects(List<Rect> rects)
    {
        // A screen gains buttons as it goes, such as the skill that is equipped.
        if (Time.RealNow >= _recountAt)
        {
            _panels = [.. GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic is Box or Image or Text)];
            _counters = [.. _panels.Select(panel => panel.GetInParent<ComboCounterUI>())];
            _runners = GetAllInChildren<TweenRunnerBase>(includeInactive: true);
            _recountAt = Time.RealNow + Recount;
        }

        _underway.Clear();
        foreach (var runner in _runners)
        {
            if (!runner.IsActiveAndEnabled || !TweenRunnerBase.TryGetAliveTween(runner, out var alive))
                continue;
            // A sequence, such as the combo badge's pop and shake, plays several at once or in turn.
            if (alive is Tween { IsUnderway: true } tween)
                _underway.Add(tween);
            else if (alive is TweenSequence sequence)
                sequence.AddUnderway(_underway);
        }

        foreach (var tween in _underway)
            tween.ShowAt(end: true);

        for (var i = 0; i < _panels.Length; i++)
        {
            // The combo badge pops in at a kill, over whatever stands there: while the next kill can bring it, it
            // counts as shown, so that the view has kept its place clear before it comes.
            var panel = _panels[i];
            if (panel.IsActiveAndEnabled && (panel.Opacity > Faint || _counters[i]?.MayShow == true))
                rects.Add(panel.CanvasRect.ScreenRectOf(panel.DrawnRect));
        }

        for (var i = _underway.Count - 1; i >= 0; i--)
            _underway[i].ShowAt(end: false);
    }

    protected override void OnEnable() => s_shown.Add(this);

    protected override void OnDisable() => s_shown.Remove(this);
}
