namespace Morvane.Runtime.Audio;

/// <summary>A canceller shared as an asset.</summary>
public sealed class AudioCancellerObject : DataAsset, IAudioEventCanceller
{
    public bool Cancelled { get; set; }

    public void Cancel() => Cancelled = true;

    public void Restore() => Cancelled = false;
}
