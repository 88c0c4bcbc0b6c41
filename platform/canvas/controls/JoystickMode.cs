namespace Tumbleblade.Platform.UI;

/// <summary>Where a joystick's base sits. The numbers appear in settings.</summary>
public enum JoystickMode
{
    /// <summary>It stays where it was placed.</summary>
    Fixed = 0,

    /// <summary>It jumps to each press.</summary>
    Floating = 1,

    /// <summary>It jumps to each press and trails a pointer that leaves it.</summary>
    Dynamic = 2,
}
