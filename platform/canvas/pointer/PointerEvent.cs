namespace Tumbleblade.Platform.UI;

/// <summary>The pointer as a handler sees it, in screen pixels.</summary>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
