using System.Runtime.InteropServices;
using System.Threading;
using Tumbleblade.Platform.Audio;

namespace Tumbleblade.Desktop;

/// <summary>Mixes the frame's voices into one signal. The game thread submits, the device's thread mixes.</summary>
public sealed class VoiceMixer
{
    private const float Ceiling = 0.9f;

    // Per sample: a change of gain takes at most 10 ms, and the limiter lets go over about 150 ms.
    private const float GainStep = 100f / AudioClip.SampleRate;
    private const float LimiterRecovery = 1 / (0.15f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Channel> _channels = new(64);
    private float _limiter = 1;

    /// <summary>Starts the voices that are new and fades out the ones that are no longer listed.</summary>
    public void Submit(IReadOnlyList<Voice> voices)
    {
        // A clip may still have to be synthesised, and the device must not wait on the lock for that.
        for (var i = 0; i < voices.Count; i++)
            _ = voices[i].Clip.Samples;
        lock (_lock)
        {
            foreach (ref var channel in Channels)
                channel.IsListed = false;
            for (var i = 0; i < voices.Count; i++)
                Update(voices[i]);
            _channels.RemoveAll(static channel => !channel.IsListed && channel.Gain == 0);
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (ref var channel in Channels)
                channel.AddTo(output);
        }
        foreach (ref var sample in output)
        {
            _limiter = Math.Min(_limiter + (1 - _limiter) * LimiterRecovery, Ceiling / Math.Abs(sample));
            sample *= _limiter;
        }
    }

    private Span<Channel> Channels => CollectionsMarshal.AsSpan(_channels);

    private void Update(Voice voice)
    {
        foreach (ref var channel in Channels)
        {
            if (channel.Voice.Id != voice.Id)
                continue;
            channel.Voice = voice;
            channel.IsListed = true;
            return;
        }
        // A loop has no attack of its own, so it fades in.
        _channels.Add(new Channel { Voice = voice, IsListed = true, Gain = voice.Loop ? 0 : voice.Gain });
    }

    private struct Channel
    {
        public Voice Voice;
        public bool IsListed;
        public float Gain;
        private double _position;

        public void AddTo(Span<float> output)
        {
            var samples = Voice.Clip.Samples;
            var target = IsListed ? Voice.Gain : 0;
            foreach (ref var sample in output)
            {
                if (_position >= samples.Length && Voice.Loop)
                    _position %= samples.Length;
                if (!(_position < samples.Length))
                {
                    Gain = 0;
                    return;
                }
                var index = (int)_position;
                var next = samples[(index + 1) % samples.Length];
                var value = float.Lerp(samples[index], next, (float)(_position - index));
                Gain = Math.Clamp(target, Gain - GainStep, Gain + GainStep);
                sample += value * Gain;
                _position += Math.Max(0, Voice.Pitch);
            }
        }
    }
}
