/*
 * Gives a strike its raw wave, one value for each call of Next, which then moves the phase on by
 * the step it was given, so the pitch can glide without a break in the wave. Saw and square have
 * their jumps rounded off; chime and metal are sums of sines that leave out overtones above a
 * limit. Next changes the struct, so a caller has to go on using the same copy.
 */
namespace Tumbleblade.Platform.Audio;

/// <summary>Produces one waveform, sample by sample, with little aliasing.</summary>
internal struct Oscillator(Waveform wave, RandomSource random)
{
    private const float HighestOvertone = 12000f / AudioClip.SampleRate;

    private static readonly Overtone[] ChimeOvertones =
        [new(1, 1, 0), new(2, 0.3f, 3), new(3.01f, 0.1f, 7), new(4.2f, 0.08f, 14)];

    /// <summary>
    /// The first two lie so close that they beat: at 500 Hz, 6 times a second.
    /// </summary>
    private static readonly Overtone[] MetalOvertones =
    [
        new(1, 0.6f, 0), new(1.012f, 0.3f, 0), new(1.59f, 0.5f, 1.5f), new(2.32f, 0.4f, 3), new(2.92f, 0.3f, 4),
        new(4.11f, 0.2f, 7), new(5.43f, 0.12f, 10),
    ];

    /// <summary>
    /// Not wrapped at 1, or an overtone of ratio 4.2 would jump there from phase 0.2 to 0.
    /// </summary>
    private double _cycles;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="progress">How far the strike has got, from 0 to 1.</param>
    public float Next(float step, float progress)
    {
        var phase = (float)(_cycles % 1);
        var value = wave switch
        {
            Waveform.Sine => PortableMath.Sin(MathF.Tau * phase),
            Waveform.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Waveform.Saw => Saw(phase, step),
            Waveform.Noise => random.Range(-1f, 1f),
            Waveform.Chime => Sum(ChimeOvertones, step, progress),
            _ => Sum(MetalOvertones, step, progress),
        };
        _cycles += step;
        return value;
    }

    // The jump is rounded off over a sample on each side, or it would fold back as out-of-tune whistles.
    private static float Saw(float phase, float step)
    {
        // With a step of 0.1 and a phase of 0.05 this is 0.5, which lifts the value from -0.9 to
        // -0.65.
        var afterJump = Math.Max(0, 1 - phase / step);
        var beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    private readonly float Sum(Overtone[] overtones, float step, float progress)
    {
        var sum = 0f;
        foreach (var (ratio, gain, decay) in overtones)
        {
            if (step * ratio < HighestOvertone)
            {
                sum += PortableMath.Sin(MathF.Tau * (float)(_cycles * ratio % 1)) * gain
                    * PortableMath.Exp(-decay * progress);
            }
        }
        return sum;
    }

    private readonly record struct Overtone(float Ratio, float Gain, float Decay);
}
