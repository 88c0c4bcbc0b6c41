namespace Tumbleblade.Meta;

/// <summary>The fingers that point at things in the world.</summary>
public sealed class WorldTutorialFingerPool : WorldCanvasPool<WorldTutorialFinger>;
