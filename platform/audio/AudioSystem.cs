namespace Tumbleblade.Platform.Audio;

/// <summary>Keeps time for the playing sources and lists them for the sound device.</summary>
public sealed class AudioSystem : HostSystem
{
    private readonly List<AudioSource> _playing = [];
    private readonly List<Voice> _voices = [];
    private int _lastVoiceId;

    public IReadOnlyList<Voice> Voices => _voices;

    /// <summary>Every clip that has loaded, including the ones that have no id.</summary>
    public List<AudioClip> Clips { get; } = [];

    internal int Add(AudioSource source)
    {
        _playing.Add(source);
        return ++_lastVoiceId;
    }

    internal void Remove(AudioSource source) => _playing.Remove(source);

    protected internal override void OnLateFrame()
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
            _playing[i].Advance(Time.RealDelta);
        _voices.Clear();
        foreach (var source in _playing)
            _voices.Add(source.Voice);
    }
}
