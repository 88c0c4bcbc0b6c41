using Raylib_cs;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>The sun's view of what a camera looks at, from which surfaces tell whether they are in shadow.</summary>
internal sealed unsafe class ShadowMap(GeometryCache geometries, int size)
{
    private const int TextureSlot = 1;

    /// <summary>How far towards the sun and away from it things cast and take shadows, in metres.</summary>
    private const float Reach = 40;

    private readonly Surface _surface = Surface.ForShadows(size);
    private readonly ShaderProgram _program = new("shadow");
    private readonly BatchList _batches = new();
    private Lens _sun = new(Vector3.Zero, Quaternion.Identity, Vector2.One, true, -Reach, Reach);

    public void Draw(DrawList list, in Lens lens, LayerMask layers, Vector3 toSun)
    {
        _sun = SunLens(lens, toSun);
        _batches.Fill(list, _sun, layers, shadows: true);
        _surface.Bind();
        Gl.Clear(Gl.DepthBit);
        _program.Use();
        _program.Set("viewProjection", _sun.ViewProjection);
        foreach (ref readonly var batch in _batches.Batches)
        {
            // The far side of each solid is drawn, so that no lit surface can shadow itself.
            Culling.Show(batch, backs: true);
            geometries.Get(batch.Geometry).Draw(_batches.InstancesOf(batch), outlinedOnly: false);
        }
    }

    public void Apply(ShaderProgram program, bool isOn)
    {
        program.Set("shadowProjection", _sun.ViewProjection);
        program.Set("shadowOffset", 3 * _sun.HalfSize.X / size);
        program.Set("shadowStrength", isOn ? 1f : 0f);
        program.Set("shadowMap", TextureSlot);
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(_surface.Texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Covers what the camera sees of the plane z = 0, where the action is.</summary>
    private Lens SunLens(in Lens lens, Vector3 toSun)
    {
        var distance = Math.Clamp(-lens.Position.Z / MathF.Max(lens.Forward.Z, 0.1f), 8, 80);
        var radius = MathF.Ceiling(lens.HalfSizeAt(distance).Length() * 1.1f);
        var up = MathF.Abs(toSun.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, toSun, up));

        // Moving by whole texels keeps the edges of shadows still while the camera moves.
        var texel = 2 * radius / size;
        var centre = Vector3.Transform(lens.Position + lens.Forward * distance, Quaternion.Conjugate(rotation));
        centre = Vector3.Transform(Vector3.Round(centre / texel) * texel, rotation);
        return _sun with { Position = centre, Rotation = rotation, HalfSize = new Vector2(radius) };
    }
}
