/*
 * Holds the light of one picture at a time. SetStudio, SetOutdoors or SetFor replaces the whole
 * state, and Apply then copies it into a shader program that is already in use. ToonPainter also
 * reads HasShadows, HasLamps and Sky to decide what to draw, so the state must be set before
 * painting starts.
 */
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>The sun, the lamps in view and the air, as one picture's shaders need them.</summary>
internal sealed class Lighting
{
    private const int MaxLamps = 4;

    /// <summary>From the upper left, behind the viewer: the sun of a picture that has none of its own.</summary>
    private static readonly Vector3 StudioSun = Vector3.Normalize(new Vector3(-0.55f, 0.65f, -0.52f));

    private readonly Vector4[] _lampPlaces = new Vector4[MaxLamps];
    private readonly Vector4[] _lampColors = new Vector4[MaxLamps];
    private int _lampCount;
    private Vector3 _sunColor;

    public Vector3 ToSun { get; private set; }
    public bool HasShadows { get; private set; }
    public bool HasLamps => _lampCount > 0;
    public Sky? Sky { get; private set; }

    public Vector2 FogRange => Sky?.Fog ?? new Vector2(1e6f, 2e6f);

    public void SetStudio(in Lens lens)
    {
        // Turned with the lens, so the light falls the same way across the picture from any
        // viewing angle.
        ToSun = Vector3.Transform(StudioSun, lens.Rotation);
        HasShadows = false;
        Sky = null;
        _sunColor = Vector3.One;
        _lampCount = 0;
    }

    /// <summary>The studio's sun with shadows, and a sky: as a scene is lit, without one.</summary>
    public void SetOutdoors(in Lens lens, Sky sky)
    {
        SetStudio(lens);
        (HasShadows, Sky) = (true, sky);
    }

    public void SetFor(Camera camera, RenderSystem system)
    {
        var lens = camera.Lens;
        // Supplies the sun that remains when the loop finds no directional light on the camera's
        // layers.
        SetStudio(lens);
        Sky = system.SkyOf(camera);
        foreach (var light in system.Lights)
        {
            if (!camera.Layers.Contains(light.SceneObject.Layer))
                continue;

            var color = light.Color.Rgb * light.Intensity;
            // Of several directional lights the last in the list wins, while lamps past the fourth
            // in view are dropped in list order.
            if (light.Kind == LightKind.Directional)
            {
                (ToSun, _sunColor, HasShadows) = (-light.Transform.Forward, color, light.Shadows);
            }
            else if (_lampCount < MaxLamps && lens.MaySee(light.Transform.Position, light.Range))
            {
                // Slots from _lampCount up keep earlier values; Apply sends them too, with
                // lampCount to tell how many are current.
                _lampPlaces[_lampCount] = new Vector4(light.Transform.Position, light.Range);
                _lampColors[_lampCount++] = new Vector4(color, 1);
            }
        }
    }

    public void Apply(ShaderProgram program, in Lens lens, int pixelHeight)
    {
        program.Set("eye", lens.Position);
        program.Set("toEye", -lens.Forward);
        program.Set("toSun", ToSun);
        // Leans from the sun towards the viewer: sun (0, 1, 0) and forward (0, 0, 1) give (0, 1,
        // -0.5), normalised to about (0, 0.89, -0.45).
        program.Set("toGlint", Vector3.Normalize(ToSun - lens.Forward * 0.5f));
        program.Set("sunColor", _sunColor);
        program.Set("shade", (Sky?.Shade ?? Sky.DefaultShade).Rgb);
        program.Set("lampCount", _lampCount);
        program.Set("lampPlaces", _lampPlaces);
        program.Set("lampColors", _lampColors);
        program.Set("skyTop", Sky?.Top.Rgb ?? default);
        program.Set("skyBottom", Sky?.Bottom.Rgb ?? default);
        // A horizon of 0.4 on a picture 1000 pixels high gives (400, 1000).
        program.Set("skySpan", new Vector2(Sky?.Horizon ?? 0, 1) * pixelHeight);
    }
}
