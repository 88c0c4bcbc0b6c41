namespace Tumbleblade.Platform.UI;

/// <summary>Shows a value from 0 to 1 along a track.</summary>
public sealed class Slider : CanvasComponent
{
    [Stored] private float _value;

    /// <summary>The graphic that fills up with the value.</summary>
    [Stored] public Graphic? TargetGraphic { get; private set; }

    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            Show();
        }
    }

    protected override void OnEnable() => Show();

    private void Show() => TargetGraphic?.FillAmount = _value;
}
