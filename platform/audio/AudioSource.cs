using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.Audio;

/// <summary>Plays one clip at a time. It keeps time by the frame clock, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    [Stored] private bool _playOnEnable;

    /// <summary>Metres from the middle of the view at which it falls silent; 0 is heard everywhere.</summary>
    [Stored] private float _range;

    private AudioClip? _clip;
    private int _voiceId;
    private float _secondsLeft;

    /// <summary>Another clip stops the one that is playing.</summary>
    [Stored]
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value != _clip)
                Stop();
            _clip = value;
        }
    }

    [Stored] public MixerGroup? Output { get; set; }
    [Stored] public float Volume { get; set; } = 1;
    [Stored] public float Pitch { get; set; } = 1;
    [Stored] public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    internal Voice Voice => new(_voiceId, _clip!, Volume * (Output?.Gain ?? 1) * Audibility(), Pitch, Loop);

    public void Play()
    {
        Stop();
        if (_clip is null || !IsActiveAndEnabled)
            return;
        IsPlaying = true;
        _secondsLeft = _clip.Duration;
        _voiceId = GameHost.Current.System<AudioSystem>().Add(this);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        GameHost.Current.System<AudioSystem>().Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (_secondsLeft <= 0 && !Loop)
            Stop();
        _secondsLeft -= seconds * Pitch;
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private float Audibility()
    {
        if (_range <= 0)
            return 1;
        // A source with a range belongs to the world, which makes no noise while it stands still.
        var camera = Camera.Main;
        if (Time.Scale == 0 || !camera.Exists())
            return 0;
        var offset = Transform.Position - camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var distance = (offset - forward * Vector3.Dot(offset, forward)).Length();
        var closeness = Math.Max(0, 1 - distance / _range);
        return closeness * closeness * (3 - 2 * closeness);
    }
}
