/*
 * Carries what one draw needs, with the look copied from the material, so that a single draw can
 * be tinted or faded without changing the shared material.
 */
namespace Tumbleblade.Platform.Rendering;

/// <summary>One geometry at one place. Draws that share geometry, material and texture are instanced.</summary>
public struct MeshDraw(Geometry geometry, Material material, Matrix4x4 matrix)
{
    public Geometry Geometry = geometry;
    public Material Material = material;
    public Matrix4x4 Matrix = matrix;
    public Sprite? Texture = material.Texture;
    public Color Color = material.Color;
    public Color Emission = material.Emission;
    public float Cover = material.Cover;
    public Color OutlineColor = OutlineEffect.Ink;
    public float OutlineWidth = material.Outline;
    public Layer Layer;
    public bool CastsShadow;

    /// <summary>
    /// Goes by the draw's own colour: an alpha of 0.99 makes it not opaque, whatever the material's
    /// blend.
    /// </summary>
    public readonly bool IsOpaque => Material.Blend == BlendMode.Opaque && Color.A > 0.995f && !Material.OnTop;
}
