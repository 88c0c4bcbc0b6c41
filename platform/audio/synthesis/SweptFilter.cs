/*
 * Splits a signal into low and band outputs, sample by sample, with two state values carried
 * between calls of Next, so each signal needs a filter of its own.
 */
namespace Tumbleblade.Platform.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast its frequency moves.</summary>
internal struct SweptFilter
{
    private const float HighestFrequency = 0.45f * AudioClip.SampleRate;

    private float _bandState;
    private float _lowState;

    public (float Low, float Band) Next(float input, float frequency, float resonance)
    {
        // The cap keeps the tangent finite: it runs to infinity at half the sample rate.
        var warped = PortableMath.Tan(MathF.PI * Math.Min(frequency, HighestFrequency) / AudioClip.SampleRate);
        var band = (_bandState + warped * (input - _lowState)) / (1 + warped * (warped + 1 / resonance));
        var low = _lowState + warped * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        // Undoes the gain at the centre frequency, where the band would be resonance times the
        // input.
        return (low, band / resonance);
    }
}
