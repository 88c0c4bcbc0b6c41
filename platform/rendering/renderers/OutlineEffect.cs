namespace Tumbleblade.Platform.Rendering;

/// <summary>While enabled, sets the outline of the renderers on its object and below.</summary>
public sealed class OutlineEffect : Component
{
    internal static readonly Color Ink = new(0.122f, 0.094f, 0.278f);

    [Stored] public Color Color { get; set; } = Ink;

    /// <summary>In metres.</summary>
    [Stored] public float Width { get; set; } = 0.05f;
}
