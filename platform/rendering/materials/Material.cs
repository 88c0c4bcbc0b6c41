namespace Tumbleblade.Platform.Rendering;

/// <summary>How a surface is shaded. The default is the lit, outlined toon look in the mesh's own colours.</summary>
public sealed class Material : DataAsset
{
    /// <summary>What a renderer without a material is drawn with.</summary>
    internal static readonly Material Toon = new();

    /// <summary>What pictures and lines without a material are drawn with.</summary>
    internal static readonly Material Flat = new() { Lit = false, Blend = BlendMode.Transparent, TwoSided = true };

    /// <summary>Multiplies the mesh's colours. Below full opacity the surface is drawn as a transparent one.</summary>
    [Stored] public Color Color { get; set; } = Color.White;

    /// <summary>Light added to the surface, scaled by its opacity.</summary>
    [Stored] public Color Emission { get; set; } = Color.Black;

    /// <summary>How far <see cref="Color"/> replaces the mesh's colours, untinted parts included: 0 to 1.</summary>
    [Stored] public float Cover { get; set; }

    [Stored] public Sprite? Texture { get; set; }
    [Stored] public BlendMode Blend { get; set; }
    [Stored] public bool Lit { get; set; } = true;

    /// <summary>The strength of the highlight and the rim light.</summary>
    [Stored] public float Shine { get; set; } = 1;

    /// <summary>The outline's width in metres. Only lit, opaque surfaces have one.</summary>
    [Stored] public float Outline { get; set; } = 0.046f;

    /// <summary>How much of the sky's fog the surface takes: 0 to 1.</summary>
    [Stored] public float Fog { get; set; } = 1;

    [Stored] public bool TwoSided { get; set; }

    /// <summary>Turns the mesh with the camera, so that its -Z side always faces it.</summary>
    [Stored] public bool Billboard { get; set; }

    /// <summary>Draws over everything else, however far away the surface is.</summary>
    [Stored] public bool OnTop { get; set; }

    /// <summary>Transparent surfaces are drawn by rising order, then from far to near.</summary>
    [Stored] public int Order { get; set; }

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>The colour property of that name; clear when there is none.</summary>
    public Color GetColor(string name) => MaterialProperties.Key(name) switch
    {
        MaterialProperties.ColorKey => Color,
        MaterialProperties.EmissionKey => Emission,
        _ => default,
    };
}
