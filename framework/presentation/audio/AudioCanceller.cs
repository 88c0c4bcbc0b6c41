namespace Morvane.Runtime.Audio;

/// <summary>A canceller owned by the code that raises the sound.</summary>
public sealed class AudioCanceller : IAudioEventCanceller
{
    public bool Cancelled { get; set; }

    public void Cancel() => Cancelled = true;

    public void Restore() => Cancelled = false;
}
