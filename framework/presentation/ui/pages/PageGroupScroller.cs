/*
 * Moves the content of a PageGroup with the pointer during a drag and eases it onto a page
 * afterwards. The drag callbacks only record the wanted position in _currentPos, and OnFrame
 * brings the content there, at once while dragging and by a share of the way otherwise. OnFrame
 * also picks the page index and passes it to the optional progress points.
 */
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI.Pages;

/// <summary>Lets a drag move the pages sideways, and then settles on the nearest.</summary>
public sealed class PageGroupScroller : CanvasComponent, IDragHandler
{
    [Stored] private PageGroup _pageGroup = null!;
    [Stored] private CanvasRect _viewRect = null!;

    /// <summary>The share of the remaining way that the content covers per second.</summary>
    [Stored] private float _pageChangeSpeed = 10;

    [Stored] private PageProgressPoints? _progress;

    private Vector2 _pointerStartLocalCursor;
    private bool _dragging;
    private Vector2 _contentStartPosition;
    private float _pagesOffset;
    private Vector2 _currentPos;
    private int _pageIndex;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _viewRect.TryScreenToLocal(pointer.Position, out _pointerStartLocalCursor);
        _contentStartPosition = _pageGroup.ContentRect.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var canMove = _dragging && _pageGroup.ActivePages.Count >= 2;
        if (canMove && _viewRect.TryScreenToLocal(pointer.Position, out var cursor))
            _currentPos = _contentStartPosition + new Vector2(cursor.X - _pointerStartLocalCursor.X, 0);
    }

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    /// <summary>
    /// The step between pages is read only on enabling, and it matches AlignPages as long as a page
    /// is as wide as the view.
    /// </summary>
    protected override void OnEnable() => _pagesOffset = _viewRect.Rect.Width + _pageGroup.offset;

    protected override void OnFrame()
    {
        var count = _pageGroup.ActivePages.Count;
        if (!_dragging)
        {
            // The content moves left as the index grows, hence the minus. With a step of 850, x =
            // -500 gives floor(1.09) = 1 and x = -400 gives floor(0.97) = 0. The inner Max keeps
            // the upper bound at 0 when there are no pages, since Clamp throws if it lies below
            // the lower one.
            _pageIndex = Math.Clamp(Maths.FloorToInt(0.5f - _currentPos.X / _pagesOffset), 0, Math.Max(count - 1, 0));
            _currentPos.X = -_pageIndex * _pagesOffset;
        }

        var content = _pageGroup.ContentRect;
        // At a speed of 10, a frame of 0.02 s covers a fifth of the remaining way, and the clamp
        // keeps a long frame from overshooting.
        var share = _dragging ? 1 : Maths.Clamp01(_pageChangeSpeed * Time.Delta);
        content.AnchoredPosition = Vector2.Lerp(content.AnchoredPosition, _currentPos, share);
        _progress?.SetPagesState(_pageIndex, count);
    }
}
