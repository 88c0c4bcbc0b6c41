/*
 * Plays sounds through an audio manager and inspects the voices that the platform's audio system
 * ends up with. The class acts as the manager's updater: the constructor hands itself over and
 * raises the start event, and Frame raises one update, steps the host and returns the current
 * voices. Changes to flags or cancellers are therefore checked only after a Frame.
 */
using Morvane.Runtime.Audio;
using Tumbleblade.Platform.Audio;

namespace Tumbleblade.Tests;

public sealed class AudioManagerTests : IDisposable, SubSystemsInitializer.IUpdater
{
    /// <summary>
    /// The clip lasts one second, so fast, at pitch 2, is over after half a second. Only group one
    /// carries the volume parameter that the flag controls. Group spare is in the mixer but not in
    /// the manager's list, which makes stray fail.
    /// </summary>
    private const string Content = """
        type: AudioEvent
        assets:
          on: { type: BoolObject, value: true }
          mixer: { type: AudioMixer, groups: { one: { parameter: volume }, two: {}, spare: {} } }
          manager:
            type: AudioManager
            mixer: a/mixer
            groups: [a/mixer/one, a/mixer/two]
            settings: { channelEnabled: a/on, parameter: volume }
          long: { invokeData: { mixerGroup: a/mixer/one, volume: 0.5, clips: [{ layers: { length: 1 } }] } }
          fast: { extends: a/long, invokeData: { pitch: 2 } }
          other: { extends: a/long, invokeData: { mixerGroup: a/mixer/two } }
          stray: { extends: a/long, invokeData: { mixerGroup: a/mixer/spare } }
        """;

    private readonly TestHost _host = new(("a", Content));

    public AudioManagerTests()
    {
        // Must come before the start event is raised: this call subscribes the manager, and
        // invoking an event without subscribers would throw.
        Assets.Load<AudioManager>("a/manager").SetupRefrences(this);
        onStart!();
    }

    public event SubSystemsInitializer.UpdateCallback? onUpdate;

    public event SubSystemsInitializer.StartCallback? onStart;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EleventhSoundReplacesTheNewestAndFinishedSourcesAreReused()
    {
        for (var i = 0; i < 10; i++)
            Sound("long").Invoke();
        var first = Frame().Select(voice => voice.Id).ToList();
        // All ten sources are busy, so this sound takes the place of the tenth and the first nine
        // keep their voices.
        Sound("fast").Invoke();
        var voices = Frame();
        Assert.Equal(first[..9], voices[..9].Select(voice => voice.Id));
        Assert.Equal(2, Assert.Single(voices[9..]).Pitch);

        // After 0.6 seconds only the double-speed sound has ended, leaving nine. Another 0.5
        // passes the one-second length of the rest.
        _host.Run(0.6f);
        Assert.Equal(9, Frame().Count);
        _host.Run(0.5f);
        Assert.Empty(Frame());
        Sound("long").Invoke();
        Sound("long").Invoke();
        Assert.Equal(2, Frame().Count);
        Assert.Equal(10, Scenes.FindAll<AudioSource>().Count());
    }

    [Fact]
    public void PlayingASoundAllocatesNothingOnceWarm()
    {
        var sound = Sound("fast");
        var allocated = 0L;

        // Each round overwrites the figure, so only the last, warmed-up one counts. Twelve sounds
        // exceed the ten sources and so cover replacement too, and the 0.6 seconds outside the
        // measurement let them finish.
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 12; i++)
                sound.Invoke();
            onUpdate!();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            _host.Run(0.6f);
            onUpdate!();
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void CancellerStopsItsSoundsInEveryGroupAndIsRestored()
    {
        var canceller = new AudioCanceller();
        Sound("long").Invoke(canceller);
        Sound("other").Invoke(canceller);
        Sound("fast").Invoke();
        // Takes effect in the next update, which stops both groups' sounds and clears the flag so
        // that the canceller can be used again.
        canceller.Cancel();

        Assert.Equal(2, Assert.Single(Frame()).Pitch);
        Assert.False(canceller.Cancelled);
    }

    [Fact]
    public void SoundThatIgnoresItsFirstCancellationSurvivesOnePass()
    {
        var canceller = new AudioCanceller { Cancelled = true };
        Frame();
        // Passing true lets the sound start although its canceller is already set. It lives
        // through the first update and is stopped by the second.
        Sound("long").Invoke(true, canceller);

        Assert.Single(Frame());
        Assert.Empty(Frame());
    }

    [Fact]
    public void FlagMutesItsChannelOnly()
    {
        Sound("long").Invoke();
        Sound("other").Invoke();
        Assets.Load<BoolObject>("a/on").Value = false;
        // The muted sound keeps its voice at gain 0, so switching the flag back brings it up again
        // without a new Invoke.
        Assert.Equal([0, 0.5f], Frame().Select(voice => voice.Gain));
        Assets.Load<BoolObject>("a/on").Value = true;
        Assert.Equal([0.5f, 0.5f], Frame().Select(voice => voice.Gain));
    }

    [Fact]
    public void GroupWithoutAPoolIsAnError() => Assert.Equal(
        "AudioMixerGroup spare not assigned in manager",
        Assert.Throws<InvalidOperationException>(() => Sound("stray").Invoke()).Message);

    private static AudioEvent Sound(string name) => Assets.Load<AudioEvent>($"a/{name}");

    private List<Voice> Frame()
    {
        onUpdate!();
        _host.Step(1);
        return [.. _host.Host.System<AudioSystem>().Voices];
    }
}
