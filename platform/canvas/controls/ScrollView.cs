namespace Tumbleblade.Platform.UI;

/// <summary>
/// Lets the player drag a larger content about inside its rectangle; it glides on and springs back at the ends.
/// </summary>
public sealed class ScrollView : CanvasComponent, IDragHandler
{
    /// <summary>The share of its speed that a glide keeps after a second.</summary>
    private const float Glide = 0.08f;

    /// <summary>The share of the pointer's movement that the content follows past an end.</summary>
    private const float Give = 0.35f;

    private const float SpringRate = 14;
    private const float WheelStep = 120;

    private Vector2 _grabOffset;
    private Vector2 _lastPosition;
    private Vector2 _velocity;
    private bool _isDragging;

    /// <summary>A direct child.</summary>
    [Stored(Short = true)] public CanvasRect Content { get; set; } = null!;

    [Stored] public bool Horizontal { get; set; }
    [Stored] public bool Vertical { get; set; } = true;
    [Stored] public bool Inertia { get; set; } = true;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>Shows the bottom, or the right end, of the content.</summary>
    public void ScrollToEnd()
    {
        CanvasSystem.Current.UpdateLayout();
        Jump(new Vector2(-Content.Size.X, Content.Size.Y));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = CanvasRect.TryScreenToLocal(pointer.PressPosition, out var point);
        _grabOffset = Content.AnchoredPosition - point * Axes;
        _lastPosition = Content.AnchoredPosition;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging || !CanvasRect.TryScreenToLocal(pointer.Position, out var point))
            return;

        Content.AnchoredPosition = _grabOffset + point * Axes;
        Content.AnchoredPosition += WayBack() * (1 - Give);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void OnFrame()
    {
        var delta = Time.RealDelta;
        if (_isDragging)
        {
            var moved = Content.AnchoredPosition - _lastPosition;
            if (Inertia && delta > 0)
                _velocity = Vector2.Lerp(_velocity, moved / delta, MathF.Min(delta * 20, 1));

            _lastPosition = Content.AnchoredPosition;
            return;
        }

        var wayBack = WayBack();
        var kept = PortableMath.Exp(-SpringRate * delta);
        _velocity *= wayBack == Vector2.Zero ? PortableMath.Pow(Glide, delta) : kept * kept;
        if (_velocity.Length() < 5)
            StopMovement();

        Content.AnchoredPosition += _velocity * delta + wayBack * (wayBack.Length() < 0.5f ? 1 : 1 - kept);
    }

    internal void Roll(float notches)
    {
        if (Vertical)
            Jump(new Vector2(0, -notches * WheelStep));
    }

    private void Jump(Vector2 offset)
    {
        StopMovement();
        Content.AnchoredPosition += offset * Axes;
        Content.AnchoredPosition += WayBack();
    }

    /// <summary>The move that brings the content back between its ends. Short content rests at the top left.</summary>
    private Vector2 WayBack()
    {
        var view = CanvasRect.Rect;
        var min = Content.Rect.Min + new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y);
        var slack = Vector2.Max(Content.Size - view.Size, Vector2.Zero);
        var home = new Vector2(view.Min.X - min.X, view.Max.Y - min.Y - Content.Size.Y);
        return new Vector2(Math.Clamp(0, home.X - slack.X, home.X), Math.Clamp(0, home.Y, home.Y + slack.Y)) * Axes;
    }
}
