namespace Tumbleblade.Platform;

/// <summary>The callbacks of a <see cref="Component"/>, each named as its method is without the "On".</summary>
[Flags]
internal enum Callback
{
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    ParentChanged = 1 << 8,
    Focus = 1 << 9,
    Pause = 1 << 10,
    Quit = 1 << 11,
}
