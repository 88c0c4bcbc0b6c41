namespace Tumbleblade.Meta;

/// <summary>The hammer buttons that all rooms share.</summary>
public sealed class HammerButtonsPool : WorldCanvasPool<HammerButton>;
