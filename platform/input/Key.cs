namespace Tumbleblade.Platform;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Escape,
    Shift,
    Control,
}
