namespace Tumbleblade.Platform.UI;

/// <summary>A rounded box, pill, circle or ring that is crisp at any size and needs no art.</summary>
public class Box : Graphic
{
    /// <summary>A plain box of at least this size is a backdrop, whose edges need no smoothing.</summary>
    private const float BackdropSize = 600;

    /// <summary>The corner radius; anything past half the shorter side gives a pill or a circle.</summary>
    [Stored] public float Radius { get; set => Change(ref field, value); }

    [Stored] public Color? BottomColor { get; set => Change(ref field, value); }
    [Stored] public float Outline { get; set => Change(ref field, value); }
    [Stored] public Color OutlineColor { get; set => Change(ref field, value); } = Ink.Color;

    /// <summary>Above zero, only a ring of this width is drawn.</summary>
    [Stored] public float Thickness { get; set => Change(ref field, value); }

    /// <summary>How far inwards the edge fades, for glows.</summary>
    [Stored] public float Softness { get; set => Change(ref field, value); }

    /// <summary>How far a faint shadow falls below the shape.</summary>
    [Stored] public float Shadow { get; set => Change(ref field, value); }

    public override CanvasMaterial Material => new(IsBackdrop ? CanvasShader.Flat : CanvasShader.Box);

    private bool IsBackdrop => this is not Plate && Radius + Outline + Thickness + Softness + Shadow == 0
        && CanvasRect.Size is { X: >= BackdropSize, Y: >= BackdropSize };

    protected sealed override void Build(CanvasMesh mesh, Rect area)
    {
        // A bar keeps its round end while it fills.
        if (Fill == FillMode.Right && FillAmount < 1)
            area.Width = MathF.Max(area.Width * FillAmount, MathF.Min(area.Width, area.Height));

        if (Shadow > 0)
            AddShadow(mesh, area);

        if (IsBackdrop)
            mesh.AddQuad(area, default, new() { Color = BottomColor ?? Color }, new() { Color = Color });
        else
            AddBody(mesh, area);
    }

    protected virtual void AddBody(CanvasMesh mesh, Rect area) => mesh.AddBox(new BoxQuad(area, Radius, Color)
    {
        BottomColor = BottomColor,
        Outline = Outline,
        OutlineColor = OutlineColor,
        Thickness = Thickness,
        Softness = Softness,
    });

    /// <summary>Only the lower end shows from under the shape, so only that is drawn.</summary>
    private void AddShadow(CanvasMesh mesh, Rect area)
    {
        var height = MathF.Min(area.Height, 2 * (Radius + Shadow));
        var shadow = new Rect(area.Min.X, area.Min.Y - Shadow, area.Width, height);
        mesh.AddBox(new BoxQuad(shadow, Radius, OutlineColor with { A = 0.25f * Color.A }));
    }
}
