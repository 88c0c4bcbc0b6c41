namespace Tumbleblade.Platform.Audio;

/// <summary>A small, dull room: parallel damped echoes, smeared by two all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>Seconds that the room needs to fall silent.</summary>
    public const float Tail = 0.45f;

    private const float Feedback = 0.68f;
    private const float Damping = 0.4f;

    public static void Apply(float[] samples, float amount)
    {
        // Delays are in samples, and prime so that the echoes never line up.
        var wet = new float[samples.Length];
        foreach (var delay in (ReadOnlySpan<int>)[1009, 1153, 1307, 1481, 1621])
            AddEcho(samples, wet, delay);
        Smear(wet, 347);
        Smear(wet, 113);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount * 0.3f;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            dulled += (line[i % delay] - dulled) * (1 - Damping);
            line[i % delay] = dry[i] + dulled * Feedback;
            wet[i] += dulled;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * 0.5f;
            samples[i] = delayed - line[i % delay] * 0.5f;
        }
    }
}
