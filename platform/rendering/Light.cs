namespace Tumbleblade.Platform.Rendering;

/// <summary>Lights what the cameras that see its layer draw.</summary>
public sealed class Light : Component
{
    [Stored] public LightKind Kind { get; set; }
    [Stored] public Color Color { get; set; } = Color.White;
    [Stored] public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches, in metres.</summary>
    [Stored] public float Range { get; set; } = 5;

    /// <summary>Whether a directional light casts shadows.</summary>
    [Stored] public bool Shadows { get; set; } = true;

    protected override void OnEnable() => RenderSystem.Current.Lights.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Lights.Remove(this);
}
