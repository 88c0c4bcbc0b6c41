namespace Tumbleblade.Platform.Rendering;

/// <summary>The air of a scene: the gradient behind everything, the colour of shade, and distance fog.</summary>
public sealed class Sky : Component
{
    /// <summary>The tint of a toon surface's dark side where no sky says otherwise.</summary>
    public static readonly Color DefaultShade = new(0.66f, 0.6f, 0.84f);

    [Stored] public Color Top { get; set; } = new(0.35f, 0.78f, 0.95f);
    [Stored] public Color Bottom { get; set; } = new(0.9f, 0.98f, 0.86f);

    /// <summary>The share of the picture's height below which the sky is all <see cref="Bottom"/>.</summary>
    [Stored] public float Horizon { get; set; } = 0.3f;

    /// <summary>Multiplies whatever the sun does not reach.</summary>
    [Stored] public Color Shade { get; set; } = DefaultShade;

    /// <summary>The distances from the camera at which fading into the sky starts and is complete.</summary>
    [Stored] public Vector2 Fog { get; set; } = new(1000, 2000);

    protected override void OnEnable() => RenderSystem.Current.Skies.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Skies.Remove(this);
}
