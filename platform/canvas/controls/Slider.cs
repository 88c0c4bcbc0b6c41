namespace Tumbleblade.Platform.UI;

/// <summary>
/// A value from 0 to 1 along a track. One that is not interactable is a bar, and lets the pointer through.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    [Stored] private float _value;

    /// <summary>Rides along the width of its parent.</summary>
    [Stored] private CanvasRect? _handle;

    /// <summary>The graphic that fills up with the value.</summary>
    [Stored] public Graphic? TargetGraphic { get; set; }

    [Stored] public CallbackList<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (clamped == _value)
                return;

            _value = clamped;
            Show();
            OnValueChanged.Invoke(clamped);
        }
    }

    public override bool TakesPointer => Interactable;

    public bool DragsAtOnce => true;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (TryOperate())
            OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = _handle?.Parent as CanvasRect ?? CanvasRect;
        if (IsInteractable && track.TryScreenToLocal(pointer.Position, out var point))
            Value = (point.X - track.Rect.Min.X) / track.Size.X;
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        TargetGraphic?.FillAmount = _value;
        _handle?.Anchors = Anchors.At(new Vector2(_value, 0.5f));
    }
}
