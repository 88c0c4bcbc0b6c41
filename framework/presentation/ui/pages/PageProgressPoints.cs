/*
 * Keeps one pooled image active for each page and gives the current one its own sprite, working
 * only when the index or the count has changed, so that a caller may report its state every frame.
 */
using Morvane.Pooling.Runtime;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI.Pages;

/// <summary>A row with a point for each page, the current one highlighted.</summary>
public sealed class PageProgressPoints : CanvasComponent
{
    [Stored] private Sprite _positive = null!;
    [Stored] private Sprite _negative = null!;
    [Stored] private CanvasRect _parent = null!;
    [Stored] private Image _pointSource = null!;

    private ComponentRecordPool<Image> _pool = null!;
    private int _currrentPointIndex;
    private int _totalCount;

    public void SetPagesState(int pointIndex, int totalCount)
    {
        if (pointIndex == _currrentPointIndex && totalCount == _totalCount)
            return;

        _currrentPointIndex = pointIndex;
        _totalCount = totalCount;
        // Both loops below end only because this list follows the pool as points are released and
        // taken.
        var points = _pool.ActiveElements;
        while (points.Count > Math.Max(totalCount, 0))
            _pool.Release(points[^1]);
        // The highest index asks for the last place among the siblings, so that the points stand
        // in the order of the list.
        while (points.Count < totalCount)
            _pool.Get().Transform.SiblingIndex = int.MaxValue;
        for (var i = 0; i < points.Count; i++)
            points[i].Sprite = i == pointIndex ? _positive : _negative;
    }

    protected override void OnCreate() => _pool = new ComponentRecordPool<Image>(_pointSource, _parent);
}
