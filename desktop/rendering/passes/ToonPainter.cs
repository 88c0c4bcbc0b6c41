/*
 * Paints a shot into a surface in an order that depth testing and blending depend on. Paint sorts
 * the visible draws into batches, renders the shadow map, and lets Begin clear the surface and
 * hand the shot's uniforms to each program. Opaque batches, outlines, sky and transparent batches
 * follow, all but the sky read from the same batch list. Surface shaders come in variants that
 * SurfaceProgram compiles once and keeps.
 */
using Raylib_cs;
using Tumbleblade.Platform.Rendering;
using BlendMode = Tumbleblade.Platform.Rendering.BlendMode;

namespace Tumbleblade.Desktop;

/// <summary>Draws one shot: shadows, solid surfaces, their outlines, the sky, then what is transparent.</summary>
internal sealed unsafe class ToonPainter
{
    private readonly GeometryCache _geometries = new();
    private readonly BatchList _batches = new();
    private readonly ShaderProgram _outline = new("outline");
    private readonly CoverPass _sky = new("sky");
    private readonly SpriteTextures _textures;
    private readonly ShadowMap _shadows;
    /// <summary>
    /// The programs that Begin gives the shot's uniforms; a program missing here would draw with
    /// values from an earlier shot or none.
    /// </summary>
    private readonly List<ShaderProgram> _programs;

    /// <summary>Indexed by 1 for a lit material, 2 for a texture and 4 for lamps in view; made when first needed.</summary>
    private readonly ShaderProgram?[] _surfaces = new ShaderProgram?[8];

    public ToonPainter(SpriteTextures textures, int shadowMapSize)
    {
        _textures = textures;
        _shadows = new ShadowMap(_geometries, shadowMapSize);
        _programs = [_sky.Program, _outline];
        // Compiles the four variants without lamps ahead of time, so that only the first lamps in
        // view cause a compile while painting.
        for (var kind = 0; kind < 4; kind++)
            SurfaceProgram(kind);
    }

    /// <summary>Leaves the surface bound, with its depth, for whatever else is to be drawn into the shot.</summary>
    public void Paint(in Shot shot, Lighting lighting, Surface surface)
    {
        // Depth writes must be on before the clears that follow, since OpenGL applies the depth
        // mask to clearing too.
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        _batches.Fill(shot.List, shot.Lens, shot.Layers, shadows: false);
        // Binds the shadow map's own surface, so it has to come before Begin binds the target.
        if (lighting.HasShadows && _batches.Batches.Length > 0)
            _shadows.Draw(shot.List, shot.Lens, shot.Layers, lighting.ToSun);

        Begin(shot, lighting, surface);
        PaintSurfaces(lighting, opaque: true);
        PaintOutlines(lighting);
        // From here on depth is tested but not written, so transparent batches are hidden by
        // solids and not by each other.
        Rlgl.DisableDepthMask();
        if (shot.Clear == ClearMode.Sky && lighting.Sky is not null)
            _sky.Draw();

        Rlgl.EnableColorBlend();
        // The result is source + destination * (1 - alpha): 0.3 over 0.5 gives 0.8 at alpha 0 and
        // 0.3 at alpha 1. Additive and ordinary materials can thus share one mode.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        PaintSurfaces(lighting, opaque: false);

        Culling.Reset();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Call it once a frame, after the last shot: each call ages the cached geometries by one
    /// frame.
    /// </summary>
    public void EndFrame() => _geometries.EndFrame();

    private void Begin(in Shot shot, Lighting lighting, Surface surface)
    {
        surface.Bind();
        Gl.Clear(Gl.DepthBit);
        if (shot.Clear != ClearMode.Depth)
            surface.Clear(shot.Background);

        // Made before the loop below, or new variants would miss this shot's uniforms. Lamps only
        // count for lit materials, so 5 (lit) and 7 (lit and textured) suffice.
        if (lighting.HasLamps)
        {
            SurfaceProgram(5);
            SurfaceProgram(7);
        }

        foreach (var program in _programs)
        {
            program.Use();
            program.Set("viewProjection", shot.Lens.ViewProjection);
            lighting.Apply(program, shot.Lens, surface.Height);
            _shadows.Apply(program, lighting.HasShadows);
        }
    }

    private void PaintSurfaces(Lighting lighting, bool opaque)
    {
        foreach (ref readonly var batch in _batches.Batches)
        {
            if (batch.IsOpaque != opaque)
                continue;

            var material = batch.Material;
            var lamps = material.Lit && lighting.HasLamps;
            // A lit, textured material with no lamps in view gives 1 + 2 + 0 = 3.
            var program = SurfaceProgram((material.Lit ? 1 : 0) + (batch.Texture is null ? 0 : 2) + (lamps ? 4 : 0));
            if (batch.Texture is not null)
                Rlgl.EnableTexture(_textures.Get(batch.Texture).Id);

            if (material.OnTop)
                Rlgl.DisableDepthTest();

            program.Use();
            program.Set("fogRange", new Vector3(lighting.FogRange, material.Fog));
            program.Set("shine", material.Shine);
            program.Set("coverage", material.Blend == BlendMode.Additive ? 0f : 1f);
            program.Set("cutoff", opaque ? 0.5f : 0f);
            Culling.Show(batch, backs: false);
            _geometries.Get(batch.Geometry).Draw(_batches.InstancesOf(batch), outlinedOnly: false);
        }
    }

    private ShaderProgram SurfaceProgram(int kind)
    {
        if (_surfaces[kind] is { } made)
            return made;

        string[] defines = ["LIT", "TEXTURED", "LAMPS"];
        // The position of a define is its bit in kind, so the list must keep the order of the
        // weights in PaintSurfaces: 5 is binary 101 and gives LIT and LAMPS.
        var program = new ShaderProgram("surface", [.. defines.Where((_, bit) => (kind >> bit & 1) != 0)]);
        _programs.Add(program);
        return _surfaces[kind] = program;
    }

    /// <summary>An outline is the inside of a slightly larger copy of its solid.</summary>
    private void PaintOutlines(Lighting lighting)
    {
        _outline.Use();
        foreach (ref readonly var batch in _batches.Batches)
        {
            if (!batch.IsOutlined)
                continue;

            _outline.Set("fogRange", new Vector3(lighting.FogRange, batch.Material.Fog));
            // With only back faces drawn, the copy's near side does not cover the solid, and its
            // far side shows just where it sticks out.
            Culling.Show(batch, backs: true);
            _geometries.Get(batch.Geometry).Draw(_batches.InstancesOf(batch), outlinedOnly: true);
        }
    }
}
