namespace Morvane.Runtime.Debugging;

/// <summary>How a group of the debug panel is laid out.</summary>
[Flags]
public enum GroupOptions
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Expandable = 4,
    Borderless = 8,
}
