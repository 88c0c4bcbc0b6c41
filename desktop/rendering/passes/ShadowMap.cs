using Raylib_cs;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>The sun's view of what a camera looks at, from which surfaces tell whether they are in shadow.</summary>
internal sealed unsafe class ShadowMap(GeometryCache geometries, int size)
{
    private const int TextureSlot = 1;

    /// <summary>How far towards the sun and away from it things cast and take shadows, in metres.</summary>
    private const float Reach = 40;

    /// <summary>The depths between which surfaces show shadows, in metres: the fight's ground and what stands on it.</summary>
    private const float NearestReceiver = -2;
    private const float FarthestReceiver = 4;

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
        program.Set("shadowOffset", 3 * MathF.Max(_sun.HalfSize.X, _sun.HalfSize.Y) / size);
        program.Set("shadowStrength", isOn ? 1f : 0f);
        program.Set("shadowMap", TextureSlot);
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(_surface.Texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Covers what the camera sees between the depths where shadows fall: a caster anywhere along the sun's rays
    /// through that is in the map, and nothing else is drawn into it.
    /// </summary>
    private Lens SunLens(in Lens lens, Vector3 toSun)
    {
        var up = MathF.Abs(toSun.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, toSun, up));
        var fromWorld = Quaternion.Conjugate(rotation);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var depth in (ReadOnlySpan<float>)[NearestReceiver, FarthestReceiver])
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var seen = Vector3.Transform(SeenAt(lens, new Vector2(corner & 1, corner >> 1), depth), fromWorld);
                low = Vector2.Min(low, new Vector2(seen.X, seen.Y));
                high = Vector2.Max(high, new Vector2(seen.X, seen.Y));
            }
        }

        // Whole metres and whole texels keep the edges of shadows still while the camera moves.
        var extent = (high - low) / 2 * 1.05f;
        var half = new Vector2(MathF.Ceiling(extent.X), MathF.Ceiling(extent.Y));
        var texel = 2 * half / size;
        var across = Vector2.Round((low + high) / 2 / texel) * texel;
        var along = Vector3.Transform(SeenAt(lens, new Vector2(0.5f), 0), fromWorld).Z;
        var centre = Vector3.Transform(new Vector3(across, along), rotation);
        return _sun with { Position = centre, Rotation = rotation, HalfSize = half };
    }

    /// <summary>Where the line of sight through a point of the picture meets a depth of the world.</summary>
    private static Vector3 SeenAt(in Lens lens, Vector2 viewport, float depth)
    {
        var sight = lens.ToWorld(new Vector3(viewport, 1)) - lens.Position;
        var distance = Math.Clamp((depth - lens.Position.Z) / MathF.Max(sight.Z, 0.01f), 1, 80);
        return lens.Position + sight * distance;
    }
}
