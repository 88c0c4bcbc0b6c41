namespace Tumbleblade.Platform.UI;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>How many times a second the knob could cross its track.</summary>
    private const float Speed = 8;

    [Stored] private bool _isOn;

    /// <summary>Slides from the left edge of its parent to the right.</summary>
    [Stored] private CanvasRect? _knob;

    /// <summary>Fades in as the toggle comes on.</summary>
    [Stored] private CanvasGroup? _mark;

    private float _shown;

    [Stored] public CallbackList<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            _isOn = value;
            OnValueChanged.Invoke(value);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (TryOperate())
            IsOn = !IsOn;
    }

    protected override void OnEnable() => _shown = float.NaN;

    protected override void OnLateFrame()
    {
        var target = _isOn ? 1 : 0;
        _shown = float.IsNaN(_shown) ? target : Maths.MoveTowards(_shown, target, Speed * Time.RealDelta);
        _mark?.Alpha = _shown;
        _knob?.Anchors = Anchors.At(new Vector2(_shown, 0.5f));
    }
}
