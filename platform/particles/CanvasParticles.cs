/*
 * Marks the graphic dirty in the late frame while particles live, and the build then adds one
 * tinted quad per particle and shapes it in recipe space.
 */
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Platform.Particles;

/// <summary>Draws the pictures of the emitter beside it on the canvas, whose units its recipe is then in.</summary>
[Requires(typeof(ParticleEmitter))]
public sealed class CanvasParticles : Graphic
{
    private bool _showsParticles;

    public override CanvasMaterial Material => new(CanvasShader.Sprite, Emitter.Look.Sprite, Emitter.Look.Size.Y);

    private ParticleEmitter Emitter => field ??= Get<ParticleEmitter>()!;

    protected override void OnLateFrame()
    {
        // The flag still holds from the last build when the count falls to 0, so one more build
        // runs without the dead particles.
        if (_showsParticles || Emitter.Count > 0)
            SetDirty();
    }

    protected override void Build(CanvasMesh mesh, Rect area)
    {
        _showsParticles = Emitter.Count > 0;
        foreach (ref readonly var particle in Emitter.Particles)
        {
            // Taken before the quad is added, so the move starts at this particle's own vertices.
            var start = mesh.Vertices.Count;
            mesh.AddSprite(Vector2.Zero, Vector2.One, 0, Emitter.Look.ColorOf(particle) * Color);
            var centre = Emitter.ToRecipeSpace(particle.Position) with { Z = 0 };
            mesh.Move(start, Emitter.Look.PictureShape(particle) with { Translation = centre });
        }
    }
}
