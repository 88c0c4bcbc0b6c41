/*
 * Drives VoiceMixer by hand: a test submits the voices that should be sounding, pulls samples
 * through Mix and inspects them. A voice left out of the next list fades away.
 */
using Tumbleblade.Desktop;
using Tumbleblade.Platform.Audio;

namespace Tumbleblade.Tests;

public sealed class VoiceMixerTests : IDisposable
{
    private readonly TestHost _host =
        new(("tone", "{ type: AudioClip, layers: { pitch: 100, length: 0.5, decay: 0 } }"));
    private readonly VoiceMixer _mixer = new();

    private static AudioClip Tone => Assets.Load<AudioClip>("tone");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ManyVoicesAtOnceDoNotClip()
    {
        // One tone peaks above 0.5, so twenty merely added would pass 10.
        _mixer.Submit([.. Enumerable.Range(0, 20).Select(id => new Voice(id, Tone, 1, 1, false))]);
        Assert.InRange(Mix(0.4f).Max(Math.Abs), 0.8f, 0.95f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PitchShortensASoundAndOnlyALoopStartsOver(bool loop)
    {
        _mixer.Submit([new Voice(1, Tone, 1, 2, loop)]);
        // At pitch 2 the 0.5 s tone lasts 0.25 s, so 0.26 s runs past its end before the same
        // voice is submitted again.
        Mix(0.26f);
        _mixer.Submit([new Voice(1, Tone, 1, 2, loop)]);
        Assert.Equal(loop, Mix(0.1f).Any(sample => sample != 0));
    }

    [Fact]
    public void StoppedVoiceFadesOutWithoutAClick()
    {
        _mixer.Submit([new Voice(1, Tone, 1, 1, false)]);
        // With 100 cycles a second, 0.1025 s is ten and a quarter cycles, which ends at a crest,
        // where a sudden stop would jump furthest.
        var crest = Mix(0.1025f)[^1];
        _mixer.Submit([]);
        var tail = Mix(0.02f);

        Assert.True(crest > 0.5f);
        Assert.Equal(crest, tail[0], 0.02f);
        Assert.Equal(0, tail[^1]);
    }

    private float[] Mix(float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        _mixer.Mix(samples);
        return samples;
    }
}
