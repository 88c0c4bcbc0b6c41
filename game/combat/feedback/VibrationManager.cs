using Tumbleblade.Platform.Services;

namespace Tumbleblade.Combat;

/// <summary>Plays haptic pulses while vibration is allowed.</summary>
public static class VibrationManager
{
    public static bool vibrationsEnabled = true;

    public static void Haptic(HapticType type)
    {
        if (vibrationsEnabled)
            GameHost.Current.System<Haptics>().Play(type);
    }
}
