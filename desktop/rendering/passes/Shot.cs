using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>What one camera, or one icon, wants drawn.</summary>
internal readonly record struct Shot(DrawList List, Lens Lens, LayerMask Layers, ClearMode Clear, Color Background);
