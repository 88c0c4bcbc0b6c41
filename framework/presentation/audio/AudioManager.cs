/*
 * Routes the listed audio events to a pool of sources per mixer group, and turns boolean flags
 * into mixer parameters. SetupRefrences only hooks the updater; on start, Init_Internal builds the
 * pools, binds the events and flags, and applies the settings once. After that, Play draws a
 * source from the pool of the event's group, and each update sweeps the pools.
 */
using Tumbleblade.Platform.Audio;

namespace Morvane.Runtime.Audio;

/// <summary>Plays the audio events on pooled sources, and switches mixer channels on and off by flags.</summary>
public sealed class AudioManager : SubSystem
{
    [Stored] private AudioMixer _mixer = null!;
    [Stored] private MixerGroup[] _groups = [];
    [Stored] private Settings[] _settings = [new()];

    /// <summary>Left empty, it is filled with every audio event there is.</summary>
    [Stored] private AudioEvent[] _events = [];

    private readonly Dictionary<MixerGroup, AudioSourcePool> _audioSourcesPools = [];
    /// <summary>
    /// Scratch set that FreeUpPools clears and refills on each update, so no new one is allocated
    /// per frame.
    /// </summary>
    private readonly HashSet<IAudioEventCanceller> _cancellers = [];

    public override void Init()
    {
    }

    public override void SetupRefrences(SubSystemsInitializer.IUpdater updater)
    {
        updater.onStart += Init_Internal;
        updater.onUpdate += OnUpdate;
    }

    public override void Destory()
    {
        foreach (var audioEvent in _events)
            audioEvent.UnbindEvent(Play);
        foreach (var settings in _settings)
            settings.channelEnabled.UnbindEvent(ApplyAllSettings);
    }

    public void Play(AudioEventData data)
    {
        if (data.MixerGroup is null || !_audioSourcesPools.TryGetValue(data.MixerGroup, out var pool))
            throw new InvalidOperationException($"AudioMixerGroup {data.MixerGroup?.Name} not assigned in {Name}");
        // The source is taken before data.Play checks for clips, so an event without clips uses up
        // a pool entry too.
        data.Play(pool.Get(data.Cancellers, data.IngnoreFirstCancellation).source);
    }

    public void ApplyAllSettings(bool _)
    {
        // The argument is ignored because each setting rereads its own flag, which lets one
        // handler serve all the flags.
        foreach (var settings in _settings)
            ApplySettings(settings);
    }

    /// <summary>
    /// With the default range of (-80, 0), an enabled channel is set to 0 and a disabled one to
    /// -80.
    /// </summary>
    public void ApplySettings(Settings settings) =>
        _mixer.SetVolume(settings.parameter, settings.channelEnabled.Value ? settings.range.Y : settings.range.X);

    protected override void OnValidate()
    {
        if (_events.Length == 0)
            _events = [.. Assets.All<AudioEvent>()];
    }

    private void Init_Internal()
    {
        // The pools come first, since an event raised on a group without a pool makes Play throw.
        CreateAudioPools();
        foreach (var audioEvent in _events)
            audioEvent.BindEvent(Play);
        foreach (var settings in _settings)
            settings.channelEnabled.BindEvent(ApplyAllSettings);
        ApplyAllSettings(false);
    }

    private void CreateAudioPools()
    {
        var audio = new SceneObject("audio");
        audio.KeepAcrossLoads();
        foreach (var group in _groups)
        {
            var holder = new SceneObject($"{group.Name}_pool", audio.Transform);
            // Add throws if _groups lists the same group twice.
            _audioSourcesPools.Add(group, new AudioSourcePool(holder, group, AudioSourcePool.DEFAULT_MAX_SIZE));
        }
    }

    private void OnUpdate() => AudioSourcePool.FreeUpPools(_audioSourcesPools.Values, _cancellers);

    /// <summary>Sets a mixer parameter to the first value of a range while a flag is off, else to the second.</summary>
    public struct Settings()
    {
        [Stored] public VariableRef<bool> channelEnabled = new(true);
        [Stored] public string parameter = "empty";
        [Stored] public Vector2 range = new(-80, 0);
    }
}
