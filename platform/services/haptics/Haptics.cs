namespace Tumbleblade.Platform.Services;

/// <summary>Passes pulses on to the device's motor. A desktop has none, so there nobody listens.</summary>
public sealed class Haptics : HostSystem
{
    public event Action<HapticType>? Played;

    public void Play(HapticType type)
    {
        if (type != HapticType.None)
            Played?.Invoke(type);
    }
}
