using System.Globalization;
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>A label that counts its way to each new value of a number.</summary>
public class SmoothValueLabel : Component
{
    [Stored] public CallbackList onValueChanged = new();

    [Stored(Short = true)] protected IntObject _intSource = null!;

    [Stored] private Text _text = null!;
    [Stored] private Text? _textDuplicate;
    [Stored] private float _updateValueTime = 0.3f;

    /// <summary>Counts up from 0 each time the label appears.</summary>
    [Stored] private bool _isSmoothOnEnable;

    [Stored] private float _smoothOnEnableDelay = 0.3f;

    private int _currentValue;
    private TweenHandle? _delayStartTween;
    private TweenHandle? _smoothValueTween;

    public void SmoothUpdateValue(int value)
    {
        onValueChanged.Invoke();
        _smoothValueTween?.StopIfAlive();

        // Doubles, since a float cannot hold every large total; real time, since a reward may come in a pause.
        double start = _currentValue;
        _smoothValueTween = Tween.Create(_updateValueTime)
            .SetEase(Easing.Sinusoidal.Out)
            .SetIgnoreTimescale(true)
            .AddOnUpdate((Tween tween) => Count((int)(start + (value - start) * Maths.Clamp01(tween.progress))))
            .AddOnComplete(() => Count(value));
        _smoothValueTween.Push();
    }

    public virtual void SmoothUpdateValue() => SmoothUpdateValue(_intSource.Value);

    /// <summary>Shows the value without a gain that it already holds, until it changes or <see cref="CatchUp"/>.</summary>
    public void Withhold(IntObject gain)
    {
        _smoothValueTween?.StopIfAlive();
        UpdateValue_Internal(_intSource.Value - gain.Value);
    }

    public void CatchUp()
    {
        if (_currentValue != _intSource.Value)
            SmoothUpdateValue();
    }

    protected override void OnValidate() => ComponentExt.Cache(ref _text, SceneObject);

    protected override void OnEnable()
    {
        if (_isSmoothOnEnable)
        {
            UpdateValue_Internal(0);
            _delayStartTween = Tween.Create(_smoothOnEnableDelay)
                .SetIgnoreTimescale(true)
                .AddOnComplete(() => SmoothUpdateValue());
            _delayStartTween.Push();
        }
        else
        {
            UpdateValue_Internal();
        }

        _intSource.BindEvent(SmoothUpdateValue);
    }

    protected override void OnDisable()
    {
        _delayStartTween?.StopIfAlive();
        _smoothValueTween?.StopIfAlive();
        _intSource.UnbindEvent(SmoothUpdateValue);
    }

    protected virtual void UpdateValue_Internal() => UpdateValue_Internal(_intSource.Value);

    protected void UpdateValue_Internal(int newValue)
    {
        _currentValue = newValue;
        _text.Value = newValue.ToString(CultureInfo.InvariantCulture);
        _textDuplicate?.Value = _text.Value;
    }

    private void Count(int value)
    {
        if (value != _currentValue)
            UpdateValue_Internal(value);
    }
}
