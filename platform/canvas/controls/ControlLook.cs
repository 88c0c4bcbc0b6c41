namespace Tumbleblade.Platform.UI;

/// <summary>
/// Brings a control to life: it swells when hovered, sinks when pressed, wobbles back, and greys when locked.
/// </summary>
public sealed class ControlLook : CanvasComponent
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.95f;
    private const float PressDepth = 10;
    private const float Stiffness = 620;
    private const float Damping = 17;
    private const float ClickKick = 1.3f;

    /// <summary>The longest step that keeps the spring steady, in seconds.</summary>
    private const float MaxStep = 1 / 40f;

    /// <summary>
    /// The child that is scaled, which leaves the control's own scale to tweens and its hit area still.
    /// </summary>
    [Stored(Short = true)] private CanvasRect _body = null!;

    /// <summary>What sits on the body's plate and sinks with it.</summary>
    [Stored] private CanvasRect? _face;

    private Control _control = null!;
    private Plate? _plate;
    private float _scale;
    private float _speed;
    private float _sink;
    private bool _isFresh;

    protected override void OnCreate()
    {
        _control = Get<Control>() ?? throw new InvalidOperationException($"{Name} has a look but no control.");
        _control.Feedback.Add(() => _speed += ClickKick);
        _plate = _body.Get<Plate>();
    }

    protected override void OnEnable() => (_scale, _speed, _isFresh) = (1, 0, true);

    protected override void OnLateFrame()
    {
        var usable = _control.IsInteractable;
        var hovered = usable && _control.IsHovered;
        var pressed = hovered && _control.IsPressed;
        Spring(pressed ? PressScale : hovered ? HoverScale : 1);

        var step = _isFresh ? 1 : Time.RealDelta * 18;
        var sink = Maths.MoveTowards(_sink, pressed ? PressDepth : 0, step * PressDepth);
        _face?.AnchoredPosition -= new Vector2(0, sink - _sink);
        _plate?.Sink = sink;
        _plate?.Muted = Maths.MoveTowards(_plate.Muted, usable ? 0 : 1, step);
        (_sink, _isFresh) = (sink, false);
    }

    private void Spring(float target)
    {
        var delta = MathF.Min(Time.RealDelta, MaxStep);
        _speed += ((target - _scale) * Stiffness - _speed * Damping) * delta;
        _scale += _speed * delta;
        if (MathF.Abs(target - _scale) + MathF.Abs(_speed) < 0.002f)
            (_scale, _speed) = (target, 0);

        var scale = new Vector3(_scale + _speed * 0.012f, _scale - _speed * 0.012f, 1);
        if (scale != _body.LocalScale)
            _body.LocalScale = scale;
    }
}
