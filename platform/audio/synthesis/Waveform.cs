namespace Tumbleblade.Platform.Audio;

/// <summary>The raw material of a sound layer.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A tuned bar, whose overtones die away first.</summary>
    Chime,

    /// <summary>A struck plate, with overtones that belong to no key.</summary>
    Metal,
}
