using Tumbleblade.Platform.Audio;

namespace Morvane.Runtime.Audio;

/// <summary>A sound effect: raising it has the audio manager play one of its clips.</summary>
public sealed class AudioEvent : EventObject<AudioEventData>
{
    private AudioEventData Data => _invokeData ??= new AudioEventData();

    public override void Invoke() => Invoke(false);

    public void Invoke(params IAudioEventCanceller[]? cancellers) => Invoke(false, cancellers);

    public void Invoke(bool ignoreFirstCancellation, params IAudioEventCanceller[]? cancellers)
    {
        Data.SetCancellers(cancellers);
        Data.IngnoreFirstCancellation = ignoreFirstCancellation;
        Invoke(Data);
    }

    /// <summary>Plays on the given source, past the manager and its cancellers.</summary>
    public void Play(AudioSource source) => Data.Play(source);

    public void SetClips(IEnumerable<AudioClip> clips) => Data.SetClips(clips);
}
