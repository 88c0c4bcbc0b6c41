using System.Threading;

namespace Tumbleblade.Platform.Audio;

/// <summary>A sound described by a recipe, which is synthesised the first time its samples are asked for.</summary>
public sealed class AudioClip : DataAsset
{
    public const int SampleRate = 44100;

    private float[]? _samples;

    [Stored(Short = true)] public SoundLayer[] Layers { get; private set; } = [];

    /// <summary>The level that the loudest sample is scaled to.</summary>
    [Stored] public float Peak { get; private set; } = 0.7f;

    /// <summary>How much reverberation is mixed in, from 0 to 1.</summary>
    [Stored] public float Room { get; private set; }

    /// <summary>Folds the end over the start, so that the clip repeats without a seam.</summary>
    [Stored] public bool Seamless { get; private set; }

    /// <summary>In seconds. Known without synthesis, so a run with no sound device never pays for it.</summary>
    public float Duration => Synthesiser.DurationOf(this);

    /// <summary>Mono samples. Safe to read from any thread.</summary>
    public float[] Samples => _samples ?? LazyInitializer.EnsureInitialized(ref _samples, Synthesise);

    protected override void OnLoad() => GameHost.Current.System<AudioSystem>().Clips.Add(this);

    private float[] Synthesise() => Synthesiser.Render(this);
}
