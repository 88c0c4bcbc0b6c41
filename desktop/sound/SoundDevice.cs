using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Raylib_cs;
using Tumbleblade.Platform.Audio;

namespace Tumbleblade.Desktop;

/// <summary>The machine's sound output. Where there is none, it takes the same calls and stays silent.</summary>
public sealed class SoundDevice : IDisposable
{
    // The device's callback carries no context, so it finds the mixer here.
    private static readonly VoiceMixer Mixer = new();

    private readonly bool _isOpen;
    private readonly AudioStream _stream;
    private Task? _warmUp;

    public unsafe SoundDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        _isOpen = Raylib.IsAudioDeviceReady();
        if (!_isOpen)
            return;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Call after each frame.</summary>
    public void Play(GameHost host)
    {
        if (!_isOpen)
            return;
        var audio = host.System<AudioSystem>();
        _warmUp ??= SynthesiseInBackground([.. audio.Clips]);
        Mixer.Submit(audio.Voices);
    }

    public void Dispose()
    {
        if (!_isOpen)
            return;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // So that no clip holds up the frame in which it first plays.
    private static Task SynthesiseInBackground(List<AudioClip> clips) =>
        Task.Run(() => clips.ForEach(clip => _ = clip.Samples));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));
}
