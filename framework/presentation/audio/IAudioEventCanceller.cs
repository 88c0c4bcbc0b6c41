namespace Morvane.Runtime.Audio;

/// <summary>Cuts short the running sounds that carry it. The audio manager restores it once it has.</summary>
public interface IAudioEventCanceller
{
    bool Cancelled { get; }

    void Cancel();

    void Restore();
}
