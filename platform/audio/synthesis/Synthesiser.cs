/*
 * Renders a clip by adding up the strikes of its layers in one buffer, then treating the whole.
 * Each strike runs an oscillator through drive, filters, tremolo and envelope. The order
 * afterwards matters: reverberation and the high-pass come before the ends are folded or faded, so
 * that the seam or the closing silence is kept, and the level is set last because each earlier
 * step changes it. The length comes from the recipe alone, so it can be asked for without
 * rendering.
 */
namespace Tumbleblade.Platform.Audio;

/// <summary>Turns a clip's recipe into samples. The same recipe always gives the same samples.</summary>
internal static class Synthesiser
{
    private const float Rate = AudioClip.SampleRate;
    private const float ShortestAttack = 0.001f;
    private const float Release = 0.012f;
    private const float LoopOverlap = 0.1f;

    public static float DurationOf(AudioClip clip) => RawDuration(clip) - (clip.Seamless ? LoopOverlap : 0);

    public static float[] Render(AudioClip clip)
    {
        var samples = new float[ToSamples(RawDuration(clip))];
        // A fixed seed makes the scatter and noise repeatable.
        var random = new RandomSource(1);
        foreach (var layer in clip.Layers)
        {
            for (var strike = 0; strike < layer.Strikes; strike++)
                AddStrike(samples, layer, strike, random, clip.Seamless);
        }
        if (clip.Room > 0)
            Reverb.Apply(samples, clip.Room);
        RemoveRumble(samples);
        if (clip.Seamless)
            samples = FoldEndOverStart(samples);
        else
            FadeOut(samples);
        Normalise(samples, clip.Peak);
        return samples;
    }

    private static float RawDuration(AudioClip clip)
    {
        var end = 0f;
        foreach (var layer in clip.Layers)
            end = Math.Max(end, layer.End);
        return end + (clip.Room > 0 ? Reverb.Tail : 0);
    }

    private static void AddStrike(float[] samples, SoundLayer layer, int strike, RandomSource random, bool seamless)
    {
        // A scattered strike comes early by up to 0.8 of a step, but not before the regular time
        // of the one before: with a Step of 0.1, strike 2 starts 0.12 to 0.2 s after At. The first
        // is never moved, so none starts ahead of At.
        var rush = strike > 0 && layer.Scatter > 0 ? random.Range(0f, 0.8f) : 0;
        var start = ToSamples(layer.At + (strike - rush) * layer.Step);
        // Rounding could otherwise carry the last strike past the end of the buffer.
        var count = Math.Min(ToSamples(layer.Length), samples.Length - start);
        // The notes are run through once per Repeat: with three notes, strike 4 plays the second
        // again.
        var note = layer.Notes[strike % layer.Notes.Length] + random.Range(-1f, 1f) * layer.Scatter;
        var transpose = Interval(note);
        var gain = layer.Gain * PortableMath.Pow(layer.Fade, strike);
        var oscillator = new Oscillator(layer.Wave, random);
        var lowpass = new SweptFilter();
        var bandpass = new SweptFilter();
        for (var i = 0; i < count; i++)
        {
            var time = i / Rate;
            var progress = time / layer.Length;
            var vibrato = Interval(layer.Vibrato.Y * PortableMath.Sin(MathF.Tau * layer.Vibrato.X * time));
            var value = oscillator.Next(Glide(layer.Pitch, progress) * transpose * vibrato / Rate, progress);
            if (layer.Drive > 0)
                value = PortableMath.Tanh(value * (1 + layer.Drive));
            // The band follows the note, so its tone colour moves with the pitch; the low-pass
            // below stays where the recipe puts it.
            if (layer.Bandpass.Length > 0)
                value = bandpass.Next(value, Glide(layer.Bandpass, progress) * transpose, layer.Resonance).Band;
            if (layer.Lowpass.Length > 0)
                value = lowpass.Next(value, Glide(layer.Lowpass, progress), layer.Resonance).Low;
            var tremolo = 1 - layer.Tremolo.Y * (0.5f - 0.5f * PortableMath.Cos(MathF.Tau * layer.Tremolo.X * time));
            // A held layer in a seamless clip skips attack and release, which would be heard as a
            // dip at each repeat.
            var held = seamless && layer.Decay == 0;
            samples[start + i] += value * gain * tremolo * (held ? 1 : Envelope(layer, time));
        }
    }

    private static float Envelope(SoundLayer layer, float time)
    {
        var attack = Math.Max(layer.Attack, ShortestAttack);
        // Runs from 0 to 1 after the attack, so a Decay of 4 ends at exp(-4), about 0.02. A strike
        // no longer than its attack stays in the first case and never reaches the division.
        var fall = time <= attack ? 0 : (time - attack) / (layer.Length - attack);
        var release = Math.Max(Release, layer.Length * 0.25f);
        return Ramp(time / attack) * PortableMath.Exp(-layer.Decay * fall) * Ramp((layer.Length - time) / release);
    }

    // Pitch is heard in ratios, so a glide is straight on a logarithmic scale.
    private static float Glide(float[] frequencies, float progress)
    {
        if (frequencies.Length == 1)
            return frequencies[0];
        var position = progress * (frequencies.Length - 1);
        // The cap keeps index + 1 inside the list when progress reaches 1. For 400, 100, 200 at
        // progress 0.25, position is 0.5 and the result 400 * 0.25^0.5 = 200 Hz.
        var index = Math.Min((int)position, frequencies.Length - 2);
        return frequencies[index] * PortableMath.Pow(frequencies[index + 1] / frequencies[index], position - index);
    }

    // A high-pass at about 25 Hz: what lies below is not heard, but it uses up headroom.
    private static void RemoveRumble(float[] samples)
    {
        var drift = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            // The factor depends on the sample rate: 0.0035 * 44100 / 2π is about 25 Hz.
            drift += (samples[i] - drift) * 0.0035f;
            samples[i] -= drift;
        }
    }

    private static float[] FoldEndOverStart(float[] samples)
    {
        var overlap = Math.Min(ToSamples(LoopOverlap), samples.Length / 2);
        // The loop starts with the samples that came right after its own last one, then blends
        // back into the real start. Of 44100 samples 39690 remain, and sample 39690 becomes the
        // first.
        var loop = samples[..^overlap];
        for (var i = 0; i < overlap; i++)
            loop[i] = float.Lerp(samples[loop.Length + i], loop[i], Ramp((float)i / overlap));
        return loop;
    }

    private static void FadeOut(float[] samples)
    {
        var length = Math.Min(ToSamples(Release), samples.Length);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= Ramp((float)i / length);
    }

    private static void Normalise(float[] samples, float peak)
    {
        // The floor keeps a silent clip from dividing by zero.
        var loudest = 1e-6f;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
    }

    /// <summary>
    /// Half a cosine, level at both ends, so fades start and stop without a corner. Callers pass 0
    /// or more; below 0 it would rise again.
    /// </summary>
    private static float Ramp(float t) => t >= 1 ? 1 : 0.5f - 0.5f * PortableMath.Cos(MathF.PI * t);

    private static float Interval(float semitones) => PortableMath.Pow(2, semitones / 12);

    private static int ToSamples(float seconds) => (int)(seconds * Rate);
}
