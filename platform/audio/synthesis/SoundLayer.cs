namespace Tumbleblade.Platform.Audio;

/// <summary>One strand of a recipe: a filtered wave under an envelope, struck once or several times.</summary>
/// <remarks>Times are in seconds. A list of frequencies (Hz) is a glide through them over one strike.</remarks>
public sealed class SoundLayer
{
    [Stored] public Waveform Wave { get; private set; }
    [Stored] public float[] Pitch { get; private set; } = [440];
    [Stored] public float Gain { get; private set; } = 1;

    [Stored] public float At { get; private set; }
    [Stored(AtLeast = 0)] public float Length { get; private set; } = 0.2f;
    [Stored] public float Attack { get; private set; } = 0.003f;

    /// <summary>How steeply it dies away after the attack: 0 holds, 5 is a bell, 9 a click.</summary>
    [Stored] public float Decay { get; private set; } = 4;

    [Stored] public float[] Lowpass { get; private set; } = [];
    [Stored] public float[] Bandpass { get; private set; } = [];
    [Stored] public float Resonance { get; private set; } = 0.8f;

    /// <summary>Soft saturation before the filters; 0 is clean.</summary>
    [Stored] public float Drive { get; private set; }

    /// <summary>Rate in Hz, and depth in semitones.</summary>
    [Stored] public Vector2 Vibrato { get; private set; }

    /// <summary>Rate in Hz, and depth from 0 to 1.</summary>
    [Stored] public Vector2 Tremolo { get; private set; }

    /// <summary>Semitones above the pitch, one strike each, a step apart; with no step they are a chord.</summary>
    [Stored] public float[] Notes { get; private set; } = [0];

    [Stored] public int Repeat { get; private set; } = 1;
    [Stored] public float Step { get; private set; }

    /// <summary>The factor on the gain from one strike to the next.</summary>
    [Stored] public float Fade { get; private set; } = 1;

    /// <summary>Puts each strike out of tune by up to this many semitones, and out of time.</summary>
    [Stored] public float Scatter { get; private set; }

    internal int Strikes => Notes.Length * Repeat;

    internal float End => At + (Strikes - 1) * Step + Length;
}
