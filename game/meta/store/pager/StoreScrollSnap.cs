using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore.Store;

/// <summary>Makes a sideways scroll view come to rest on whole pages, after a drag or the press of an arrow.</summary>
[Requires(typeof(ScrollView))]
[Requires(typeof(CanvasGroup))]
public sealed class StoreScrollSnap : CanvasComponent, IDragHandler
{
    [Stored] private int _startingIndex;
    [Stored] private float _lerpTimeMilliSeconds = 200;

    /// <summary>A drag turns the page when it is longer than this, in percent of a page.</summary>
    [Stored] private float _triggerPercent = 5;

    /// <summary>A drag also turns the page when it is ever faster than this, in pixels per millisecond.</summary>
    [Stored] private float _triggerAcceleration = 1;
    [Stored] private SceneObject _leftNavigationButton = null!;
    [Stored] private SceneObject _rightNavigationButton = null!;

    private int _cellIndex;
    private CanvasGroup _canvasGroup = null!;
    private CanvasRect _content = null!;
    private Vector2 _cellSize;
    private bool _indexChangeTriggered;
    private bool _isLerping;
    private double _lerpStartedAt;
    private Vector2 _releasedPosition;

    /// <summary>Raised on every move or snap, even to the same page.</summary>
    public event Action<int>? OnChangeIndex;

    public event Action? onStartDrag;

    public event Action? onEndDrag;

    public int CurrentIndex => _cellIndex;

    private int PageCount =>
        _content.Children.Count(page => page.SceneObject.ActiveSelf && page.TryGet<StorePageComponent>(out _));

    private int MaxIndex => Math.Max(PageCount - (int)(CanvasRect.Size.X / _cellSize.X), 0);

    private Vector2 targetPosition => _content.AnchoredPosition with { X = -_cellSize.X * _cellIndex };

    /// <summary>To be called once the pages are in place.</summary>
    public void Init()
    {
        _cellIndex = _startingIndex;
        _canvasGroup = Get<CanvasGroup>()!;
        _content = Get<ScrollView>()!.Content;
        _cellSize = _content.Get<GridLayout>()!.CellSize;
        _content.AnchoredPosition = targetPosition;
        _content.SizeDelta = _content.SizeDelta with { X = _cellSize.X * PageCount };

        // The store may have been left in the middle of a drag or a snap.
        _indexChangeTriggered = false;
        SetLerping(false);
        if (_startingIndex < PageCount)
            MoveToIndex(_startingIndex);
    }

    public void SnapToNext() => SnapBy(1);

    public void SnapToPrev() => SnapBy(-1);

    /// <summary>Jumps to a page; an index that names none leaves the pager where it is.</summary>
    public void MoveToIndex(int index)
    {
        SetIndex(index >= 0 && index <= MaxIndex ? index : _cellIndex);
        _content.AnchoredPosition = targetPosition;
    }

    public void SnapToIndex(int index)
    {
        SetIndex(Math.Clamp(index, 0, MaxIndex));
        StartSnap();
    }

    public void OnBeginDrag(PointerEvent pointer) => onStartDrag?.Invoke();

    public void OnDrag(PointerEvent pointer)
    {
        var speed = MathF.Abs(pointer.Delta.X / (Time.Delta * 1000));
        _indexChangeTriggered |= float.IsFinite(speed) && speed > _triggerAcceleration;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var offset = MathF.Abs((_content.AnchoredPosition.X - targetPosition.X) / _cellSize.X);
        var turns = _indexChangeTriggered || offset * 100 > _triggerPercent;
        _indexChangeTriggered = false;
        if (turns)
        {
            var direction = pointer.PressPosition.X > pointer.Position.X ? 1 : -1;
            var pages = (int)offset + (offset % 1 * 100 > _triggerPercent ? 1 : 0);
            SnapToIndex(_cellIndex + direction * Math.Max(pages, 1));
        }
        else
        {
            StartSnap();
        }

        onEndDrag?.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (!_isLerping)
            return;

        var progress = (float)(Time.RealNow - _lerpStartedAt) * 1000 / _lerpTimeMilliSeconds;
        SetLerping(progress < 1);
        _content.AnchoredPosition = _isLerping
            ? Vector2.Lerp(_releasedPosition, targetPosition, progress)
            : targetPosition;
    }

    private void SnapBy(int pages)
    {
        onStartDrag?.Invoke();
        SnapToIndex(_cellIndex + pages);
    }

    private void SetIndex(int index)
    {
        _cellIndex = index;
        _leftNavigationButton.SetActive(index > 0);
        _rightNavigationButton.SetActive(index < PageCount - 1);
        OnChangeIndex?.Invoke(index);
    }

    private void StartSnap()
    {
        _releasedPosition = _content.AnchoredPosition;
        _lerpStartedAt = Time.RealNow;
        SetLerping(true);
    }

    private void SetLerping(bool isLerping)
    {
        _isLerping = isLerping;
        _canvasGroup.BlocksPointer = !isLerping;
    }
}
