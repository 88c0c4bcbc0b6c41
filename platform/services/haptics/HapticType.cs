namespace Tumbleblade.Platform.Services;

/// <summary>The pulses that a device with a vibration motor can play.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}
