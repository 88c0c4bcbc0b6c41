/*
 * Checks the sound clips sample by sample, then plays the sound events in the shipped game and
 * reads the gain of the voices they start.
 */
using Morvane.Runtime.Audio;
using Tumbleblade.Platform.Audio;

namespace Tumbleblade.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndSoftAtItsEdges()
    {
        using var host = TestHost.WithoutScene();
        var clips = host.Host.System<AudioSystem>().Clips;
        Assert.True(clips.Count >= 25);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            // Length over sample rate must match the stated duration to a millisecond.
            Assert.Equal(clip.Duration, (float)samples.Length / AudioClip.SampleRate, 0.001f);
            Assert.True(samples.All(sample => Math.Abs(sample) <= 0.9f), "It clips.");
            // The root mean square bounds loudness from both sides; the plain mean below it must
            // stay near zero, so the wave is centred.
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.3);
            Assert.InRange(samples.Average(), -0.005, 0.005);
            // A seamless clip may jump by at most 0.03 from its last sample to its first; others
            // must be near silent at both ends.
            if (clip.Seamless)
                Assert.InRange(samples[0] - samples[^1], -0.03, 0.03);
            else
                Assert.InRange(samples[..3].Concat(samples[^20..]).Max(Math.Abs), 0, 0.02);
        });
    }

    [Fact]
    public void TheGamePlaysEverySoundAndTheSwitchSilencesIt()
    {
        using var host = TestHost.Shipped();
        host.Step(2);
        var voices = host.Host.System<AudioSystem>().Voices;
        foreach (var sound in Assets.All<AudioEvent>().Where(sound => sound.Id.StartsWith("sounds/")))
        {
            // A voice with a higher id than this one was started by the sound just invoked.
            var latest = voices.Select(voice => voice.Id).DefaultIfEmpty().Max();
            sound.Invoke();
            host.Step();
            Assert.True(voices.Any(voice => voice.Id > latest && voice.Gain > 0), sound.Id);
        }

        Assets.Load<BoolObject>("audio/sound-on").Value = false;
        host.Step();
        Assert.All(voices, voice => Assert.Equal(0, voice.Gain));
    }
}
