/*
 * Takes a share from a caller or from the bound FloatObject and shows it on a slider or a fill,
 * with an optional tint and percentage. UpdateValue moves the shown value there over lerpTime in a
 * routine, while UpdateValueNonInterpolate sets it in one step. Both stop the previous routine
 * first, so that two never write progress at once. Each path ends in
 * UpdateValueNonInterpolate_Internal, which clamps, draws and raises the event, so listeners hear
 * the steps of an interpolation and not just its end.
 */
using System.Globalization;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI;

/// <summary>Shows a share from 0 to 1 on a slider or as the fill of a graphic.</summary>
public class ProgressBar : ValueObserverBase<float>
{
    [Stored] private BarType _type;
    [Stored] private Graphic? _graphic;
    [Stored] private Slider? _slider;
    [Stored] private FloatObject? _source;

    /// <summary>Shows the source's value itself instead of its place between the source's bounds.</summary>
    [Stored] private bool _useSourceRawValue;

    [Stored] private Optional<float> _interpolationTime = new(1);
    [Stored] private bool _useColorLerp;
    [Stored] private Color _minColor;
    [Stored] private Color _maxColor;
    [Stored] private bool _useText;
    [Stored] private Text? _text;
    [Stored] private TextType _textType;

    private Routine? _interpolation;

    public enum BarType
    {
        Linear,
        ImageFill,
    }

    public enum TextType
    {
        Percents,
    }

    /// <summary>The value shown at the moment.</summary>
    public float progress { get; private set; }

    public float lerpTime
    {
        get => _interpolationTime.value;
        set => _interpolationTime.value = value;
    }

    /// <summary>
    /// A linear bar tints the slider's target graphic, as its own _graphic may be left empty.
    /// </summary>
    private Graphic? Tinted => _type == BarType.Linear ? _slider!.TargetGraphic : _graphic;

    public void UpdateValue(float normalizedValue)
    {
        StopRoutine(_interpolation);

        // No routine can run on an inactive bar, and the value must not be lost.
        if (_interpolationTime.enabled && SceneObject.ActiveInHierarchy)
            _interpolation = StartRoutine(Interpolate(normalizedValue));
        else
            UpdateValueNonInterpolate_Internal(normalizedValue);
    }

    public void UpdateValueNonInterpolate(float normalizedValue)
    {
        StopRoutine(_interpolation);
        UpdateValueNonInterpolate_Internal(normalizedValue);
    }

    protected override void OnValidate()
    {
        if (_type == BarType.Linear)
            ComponentExt.Cache(ref _slider, SceneObject);
        if (_type == BarType.Linear ? _slider == null : _graphic == null)
            throw new InvalidOperationException("A linear bar needs 'slider', and a filled one 'graphic'.");
        if (_useText && _text == null)
            throw new InvalidOperationException("A bar that shows its percentage needs 'text'.");
    }

    protected override void OnEnable()
    {
        if (TryBindEvent(_source, UpdateValueFromSource))
            UpdateValueFromSource(_source.Value);
    }

    protected override void OnDisable()
    {
        // Progress stays where the interpolation had got to, and the next one starts from there.
        StopRoutine(_interpolation);
        TryUnbindEvent(_source, UpdateValueFromSource);
    }

    /// <summary>
    /// Without the raw mode the argument serves only as a signal, and the share is read from the
    /// source. The source is known to exist here, since this runs only once TryBindEvent has
    /// succeeded.
    /// </summary>
    private void UpdateValueFromSource(float sourceValue) =>
        UpdateValue(_useSourceRawValue ? sourceValue : _source!.NormalizedValue);

    private IEnumerator Interpolate(float target)
    {
        for (var elapsed = 0f; elapsed < lerpTime; elapsed += Time.Delta)
        {
            // Each step starts from the progress already reached, not from a fixed beginning. From
            // 0 to 1 with a lerpTime of 1 and frames of 0.25 s, the bar shows 0, 0.25, 0.625 and
            // about 0.91 before the last line sets 1.
            UpdateValueNonInterpolate_Internal(Maths.Lerp(progress, target, elapsed / lerpTime));
            yield return null;
        }

        // The loop stops short of the target, and does not run at all when lerpTime is 0, so the
        // exact value is set here.
        UpdateValueNonInterpolate_Internal(target);
    }

    private void UpdateValueNonInterpolate_Internal(float value)
    {
        progress = Maths.Clamp01(value);
        if (_type == BarType.Linear)
            _slider!.Value = progress;
        else
            _graphic!.FillAmount = progress;

        if (_useColorLerp)
            Tinted?.Color = Color.Lerp(_minColor, _maxColor, progress);
        if (_useText && _textType == TextType.Percents)
            _text!.Value = (progress * 100).ToString("F0", CultureInfo.InvariantCulture) + "%";
        InvokeSerializedEvent(progress);
    }
}
