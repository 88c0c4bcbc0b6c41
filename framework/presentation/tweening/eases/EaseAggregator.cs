/*
 * Stores an ease as either an index into Easing's table or a curve, and turns it into a callable
 * function on request. Read fills it from content, and the implicit conversion lets Tween take it
 * as a plain delegate.
 */
using System.Globalization;
using Tumbleblade.Platform.Tweening;

namespace Morvane.Tweening.Runtime;

/// <summary>A stored ease. Content writes a preset's name or index, or a curve.</summary>
public struct EaseAggregator : IContentReadable
{
    private int _funcPresetIndex;
    private Curve? _curve;

    public EaseAggregator(Curve curve) => _curve = curve;

    public EaseAggregator(int easePresetIndex) => _funcPresetIndex = easePresetIndex;

    public static EaseAggregator Linear => new(0);

    /// <summary>
    /// A curve wins over the index. A default value has no curve and index 0, which is Linear.
    /// </summary>
    public readonly TweenDelegates.Ease func => _curve is null ? Easing.easingFuncs[_funcPresetIndex] : _curve.Evaluate;

    public static implicit operator TweenDelegates.Ease(EaseAggregator ease) => ease.func;

    public static implicit operator EaseAggregator(Curve curve) => new(curve);

    void IContentReadable.Read(ContentValue value)
    {
        if (value.Text is null)
        {
            _curve = value.As<Curve>();
            return;
        }

        var isIndex = int.TryParse(value.Text, CultureInfo.InvariantCulture, out var index);
        // The text "4" and the name CubicIn both lead to index 4.
        _funcPresetIndex = isIndex ? index : (int)value.As<EaseKind>();
        if (_funcPresetIndex < 0 || _funcPresetIndex >= Easing.easingFuncs.Length)
            throw value.Error($"'{value.Text}' is not one of the {Easing.easingFuncs.Length} preset eases");
    }
}
