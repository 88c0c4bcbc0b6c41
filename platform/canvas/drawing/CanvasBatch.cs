namespace Tumbleblade.Platform.UI;

/// <summary>The triangles of one graphic, in world space, with the root canvas that they are seen through.</summary>
public readonly record struct CanvasBatch(Canvas Canvas, CanvasMaterial Material, List<CanvasVertex> Vertices);
