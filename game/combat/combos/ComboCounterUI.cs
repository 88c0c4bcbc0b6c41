/*
 * Draws the detector's count by listening to its events while enabled. A change updates the number
 * and runs the bump, progress sets the opacity, and a reset hides the group. The separate use flag
 * switches the whole canvas.
 */
using Morvane.Runtime.UI;
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>Shows the running combo, bumping at each kill and fading as its time runs out.</summary>
public sealed class ComboCounterUI : Component
{
    [Stored] private VariableRef<bool> _isUse;
    [Stored] private ComboDetector _comboDetector = null!;
    [Stored] private int _visibleAfterValue = 1;
    [Stored] private Canvas _canvas = null!;
    [Stored] private CanvasGroup _canvasGroup = null!;

    /// <summary>Opacity over the combo's lifetime.</summary>
    [Stored] private Curve _fadeCurve = Curve.Linear(0, 1, 1, 0);

    [Stored] private ValueLabel _valueLabel = null!;
    [Stored] private TweenSequenceRunner _valueChangedTween = null!;

    /// <summary>Whether it shows, or the next kill would bring it.</summary>
    public bool MayShow => _isUse.Value && _comboDetector.Combo + 1 > _visibleAfterValue;

    /// <summary>
    /// With the default of 1, the first kill stays hidden and the second shows, as 2 &gt; 1.
    /// MayShow is already true at a combo of 1.
    /// </summary>
    private bool IsVisible => _comboDetector.Combo > _visibleAfterValue;

    /// <summary>
    /// A negative threshold would make a combo of 0 count as visible.
    /// </summary>
    protected override void OnValidate() => _visibleAfterValue = Math.Max(_visibleAfterValue, 0);

    protected override void OnEnable()
    {
        SetUsed(_isUse.Value);
        _isUse.BindEvent(SetUsed);
        _comboDetector.onLifetimeProgress += OnLifetimeProgress;
        _comboDetector.onChanged += OnChanged;
        _comboDetector.onReset += Reset;
        // Starts hidden even if a combo is running; the next progress event brings it back.
        Reset();
    }

    protected override void OnDisable()
    {
        _isUse.UnbindEvent(SetUsed);
        _comboDetector.onLifetimeProgress -= OnLifetimeProgress;
        _comboDetector.onChanged -= OnChanged;
        _comboDetector.onReset -= Reset;
    }

    private void SetUsed(bool used) => _canvas.Enabled = used;

    private void Reset()
    {
        _valueChangedTween.Stop();
        _canvasGroup.Alpha = 0;
    }

    private void OnLifetimeProgress(float progress)
    {
        if (IsVisible)
            _canvasGroup.Alpha = _fadeCurve.Evaluate(progress);
    }

    private void OnChanged(int combo)
    {
        // A reset of the detector also sends a change to 0, which ends here without a bump.
        if (!IsVisible)
            return;

        _valueChangedTween.Run();
        _valueLabel.UpdateValue(combo);
    }
}
