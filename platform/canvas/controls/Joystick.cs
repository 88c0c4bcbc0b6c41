namespace Tumbleblade.Platform.UI;

/// <summary>An on-screen stick that is worked by dragging anywhere in its rectangle.</summary>
public sealed class Joystick : CanvasComponent, IPressHandler, IDragHandler
{
    /// <summary>The ring, a direct child; half its width is a full deflection.</summary>
    [Stored] private CanvasRect _base = null!;

    /// <summary>The knob, centred in the ring.</summary>
    [Stored] private CanvasRect _handle = null!;

    /// <summary>How far the knob travels, as a share of the ring's radius.</summary>
    [Stored] private float _handleRange = 0.6f;

    /// <summary>Deflections up to this count as none.</summary>
    [Stored] private float _deadZone;

    private Vector2 _home;

    [Stored] public JoystickMode Mode { get; set; } = JoystickMode.Dynamic;

    /// <summary>The deflection, at most 1 long; zero while the stick is let go.</summary>
    public Vector2 Direction { get; private set; }

    public bool DragsAtOnce => true;

    /// <summary>The ring: it rests where it was placed, and follows the pointer while the stick is worked.</summary>
    public CanvasRect Ring => _base;

    /// <summary>Lets go of the stick, as lifting the pointer does.</summary>
    public void Release()
    {
        Direction = Vector2.Zero;
        _handle.AnchoredPosition = Vector2.Zero;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Mode != JoystickMode.Fixed)
            _base.AnchoredPosition += OffsetFromBase(pointer);

        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var radius = MathF.Max(_base.Size.X / 2, 1);
        var deflection = OffsetFromBase(pointer) / radius;
        if (deflection.Length() > 1)
        {
            var full = Vector2.Normalize(deflection);
            if (Mode == JoystickMode.Dynamic)
                _base.AnchoredPosition += (deflection - full) * radius;

            deflection = full;
        }

        // Moving the base onto the pointer leaves a rounding error, which must not read as a push.
        Direction = deflection.Length() > MathF.Max(_deadZone, 0.001f) ? deflection : Vector2.Zero;
        _handle.AnchoredPosition = deflection * radius * _handleRange;
    }

    public void OnPointerUp(PointerEvent pointer) => Reset();

    protected override void OnCreate() => _home = _base.AnchoredPosition;

    protected override void OnDisable() => Reset();

    private void Reset()
    {
        Release();
        _base.AnchoredPosition = _home;
    }

    private Vector2 OffsetFromBase(PointerEvent pointer) =>
        CanvasRect.TryScreenToLocal(pointer.Position, out var point)
            ? point - new Vector2(_base.LocalPosition.X, _base.LocalPosition.Y) - _base.Rect.Center
            : Vector2.Zero;
}
