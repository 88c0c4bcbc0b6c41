namespace Tumbleblade.Platform.UI;

/// <summary>Cuts the objects below it to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : CanvasComponent
{
    [Stored(Short = true)] public float Radius { get; set; }
}
