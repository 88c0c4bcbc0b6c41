namespace Tumbleblade.Platform.UI;

/// <summary>
/// A raised shape, as buttons, cards and panels are: a lip below the face, a lit rim, gloss and a glint.
/// </summary>
public sealed class Plate : Box
{
    private const float GlossOpacity = 0.42f;

    /// <summary>How far in a rounded corner reaches along each axis, as a share of its radius.</summary>
    private const float CornerDepth = 0.3f;

    /// <summary>The colour of rim and gloss; by default a paler face.</summary>
    [Stored] public Color? Light { get; set => Change(ref field, value); }

    /// <summary>The colour of the lip; by default a darker face.</summary>
    [Stored] public Color? Dark { get; set => Change(ref field, value); }

    [Stored] public float Lip { get; set => Change(ref field, value); }
    [Stored] public float Rim { get; set => Change(ref field, value); }

    /// <summary>Above zero, the upper half is glossy up to this far from the edge.</summary>
    [Stored] public float Gloss { get; set => Change(ref field, value); }

    [Stored] public bool Glint { get; set => Change(ref field, value); }

    /// <summary>How far the face is pushed down onto its lip.</summary>
    public float Sink { get; set => Change(ref field, value); }

    /// <summary>How far the colours have gone over to those of a disabled control, from 0 to 1.</summary>
    public float Muted { get; set => Change(ref field, value); }

    private static Color MutedFace => new(0.64f, 0.69f, 0.83f, 1);
    private static Color MutedLight => new(0.79f, 0.84f, 0.93f, 1);
    private static Color MutedDark => new(0.43f, 0.48f, 0.67f, 1);

    protected override void AddBody(CanvasMesh mesh, Rect area)
    {
        var light = Tone(Light ?? Color.Lerp(Color with { A = 1 }, Color.White, 0.45f), MutedLight);
        var dark = Tone(Dark ?? Color with { A = 1 } * new Color(0.72f, 0.66f, 0.8f), MutedDark);
        var body = new Insets(0, Sink, 0, 0).Shrink(area);
        var radius = MathF.Min(Radius, MathF.Min(body.Width, body.Height) / 2);
        var faceDepth = Outline + MathF.Max(Lip, Rim) + radius * CornerDepth + 4;
        mesh.AddBox(new BoxQuad(body, radius, dark)
        {
            Outline = Outline,
            OutlineColor = OutlineColor with { A = OutlineColor.A * Color.A },
            VisibleDepth = faceDepth,
        });

        var top = new Insets(Outline, Outline, Outline, Outline + MathF.Max(Lip - Sink, 0)).Shrink(body);
        radius -= Outline;
        if (Rim > 0)
            mesh.AddBox(new BoxQuad(new Insets(0, 0, 0, 1).Shrink(top), radius, light) { VisibleDepth = faceDepth });

        var face = Tone(Color with { A = 1 }, MutedFace);
        var foot = BottomColor is { } color ? Tone(color, MutedFace) : face;
        mesh.AddBox(new BoxQuad(new Insets(0, Rim, 0, 0).Shrink(top), radius, face) { BottomColor = foot });
        if (Gloss > 0)
        {
            var gloss = new Insets(Gloss, Rim > 0 ? Rim : Gloss / 2, Gloss, top.Height / 2).Shrink(top);
            mesh.AddBox(new BoxQuad(gloss, radius - Gloss / 2, light with { A = light.A * GlossOpacity }));
        }

        if (Glint)
            AddGlint(mesh, new Vector2(top.Min.X, top.Max.Y), radius);
    }

    /// <summary>A short white stroke lying across the upper left corner.</summary>
    private void AddGlint(CanvasMesh mesh, Vector2 corner, float radius)
    {
        var start = mesh.Vertices.Count;
        var size = new Vector2(radius * 0.5f + 12, 8);
        mesh.AddBox(new BoxQuad(new Rect(-size / 2, size), size.Y, Color.White with { A = 0.85f * Color.A }));
        var centre = corner + new Vector2(radius * 0.36f + 12, -radius * 0.3f - 9);
        mesh.Move(start, centre, 35);
    }

    /// <summary>A layer's colour, greyed as far as the plate is muted and faded as far as its face is.</summary>
    private Color Tone(Color color, Color muted) => Color.Lerp(color, muted, Muted) with { A = color.A * Color.A };
}
