using Tumbleblade.Platform.Audio;

namespace Morvane.Runtime.Audio;

/// <summary>What an audio event plays. Every read of the clip, the volume or the pitch is a fresh draw.</summary>
public sealed class AudioEventData
{
    [Stored] private AudioClip[] _clips = [];
    [Stored] private Vector2 _volume = Vector2.One;
    [Stored] private Vector2 _pitch = Vector2.One;
    [Stored] private MixerGroup? _mixerGroup;
    [Stored] private AudioCancellerObject[] _cancellers = [];

    public bool IngnoreFirstCancellation { get; set; }

    public IReadOnlyList<IAudioEventCanceller> Cancellers { get; private set; } = [];

    public bool HasClips => _clips.Length > 0;

    // The draws are cosmetic: which sounds play must not change the course of a fight.
    public AudioClip? Clip => HasClips ? _clips[Randomness.Cosmetic.Range(0, _clips.Length)] : null;

    public float Volume => Randomness.Cosmetic.Range(_volume.X, _volume.Y);

    public float Pitch => Randomness.Cosmetic.Range(_pitch.X, _pitch.Y);

    public MixerGroup? MixerGroup => _mixerGroup;

    public void Play(AudioSource source)
    {
        if (!HasClips)
            return;
        source.Clip = Clip;
        source.Volume = Volume;
        source.Pitch = Pitch;
        source.Play();
    }

    public void SetClips(IEnumerable<AudioClip> clips) => _clips = [.. clips];

    public void SetCancellers(params IAudioEventCanceller[]? tokens) =>
        Cancellers = tokens is { Length: > 0 } ? tokens : _cancellers;
}
