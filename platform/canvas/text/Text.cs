namespace Tumbleblade.Platform.UI;

/// <summary>Words on the canvas, with an outline and a drop behind them. They shrink to fit their rectangle.</summary>
public sealed class Text : Graphic, ILayoutContent
{
    private const float BoldThickening = 0.018f;
    private const float MinOutline = 4.5f;
    private const float MinFitScale = 0.3f;
    private const float FitStep = 0.94f;

    /// <summary>Slack that keeps a text from wrapping in a rectangle made to its own measure, in ems.</summary>
    private const float Tolerance = 0.01f;

    private readonly TextBlock _block = new();
    private (string Value, bool Markup) _read;
    private (float Size, float Width, float Tracking, float LineHeight) _measuredFor;
    private Vector2 _preferredSize;

    [Stored(Short = true)] public string Value { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The em, in canvas units.</summary>
    [Stored] public float Size { get; set => Change(ref field, value); } = 48;

    [Stored] public Alignment Align { get; set => Change(ref field, value); } = Alignment.Center;
    [Stored] public bool Wrap { get; set => Change(ref field, value); }
    [Stored] public bool Fit { get; set => Change(ref field, value); } = true;

    /// <summary>Whether tags are read; see <see cref="UI.Markup"/>.</summary>
    [Stored] public bool Markup { get; set => Change(ref field, value); } = true;

    /// <summary>The colour that each line runs to at its foot.</summary>
    [Stored] public Color? BottomColor { get; set => Change(ref field, value); }

    [Stored] public Color OutlineColor { get; set => Change(ref field, value); } = Ink.Color;

    /// <summary>How far the outline stands out, in ems. Zero also turns the drop off.</summary>
    [Stored] public float Outline { get; set => Change(ref field, value); } = 0.115f;

    /// <summary>How far a copy of the outline falls below the letters, in ems.</summary>
    [Stored] public float Drop { get; set => Change(ref field, value); } = 0.085f;

    /// <summary>Extra room between letters, in ems.</summary>
    [Stored] public float Tracking { get; set => Change(ref field, value); } = 0.03f;

    /// <summary>From one baseline to the next, in ems.</summary>
    [Stored] public float LineHeight { get; set => Change(ref field, value); } = 1.15f;

    public override CanvasMaterial Material => new(CanvasShader.Glyphs);

    /// <summary>The room the words take at full size; wrapped text keeps to the width of its rectangle.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            ReadValue();
            var wanted = (Size, Width: Wrap ? CanvasRect.Size.X : float.MaxValue, Tracking, LineHeight);
            if (wanted != _measuredFor)
            {
                _measuredFor = wanted;
                _preferredSize = Measure(Size, wanted.Width);
            }

            return _preferredSize;
        }
    }

    /// <summary>Where the words stand in its rectangle, as they are drawn: the rest of the rectangle is clear.</summary>
    public override Rect DrawnRect
    {
        get
        {
            ReadValue();
            var area = CanvasRect.Rect;
            var size = LayOut(area.Size);
            var words = new Vector2(_block.Width, _block.LineCount * LineHeight) * size;
            var align = Align.ToPoint();
            var top = area.Max.Y - (area.Height - words.Y) * (1 - align.Y);
            return new Rect(area.Min.X + (area.Width - words.X) * align.X, top - words.Y, words.X, words.Y);
        }
    }

    protected override void Build(CanvasMesh mesh, Rect area)
    {
        ReadValue();
        var size = LayOut(area.Size);
        if (Outline > 0)
        {
            var thickening = MathF.Min(MathF.Max(Outline, MinOutline / size), GlyphAtlas.Reach * 0.8f);
            if (Drop > 0)
                AddLetters(mesh, new Rect(area.Min - new Vector2(0, Drop * size), area.Size), size, thickening);

            AddLetters(mesh, area, size, thickening);
        }

        AddLetters(mesh, area, size, 0);
    }

    private void ReadValue()
    {
        var current = (Value, Markup);
        if (current == _read)
            return;

        _read = current;
        _measuredFor = default;
        _block.Read(Value, Markup);
    }

    private Vector2 Measure(float size, float width)
    {
        _block.Break(Wrap ? width / size + Tolerance : float.MaxValue, Tracking);
        return new Vector2(_block.Width, _block.LineCount * LineHeight) * size;
    }

    /// <summary>
    /// Breaks the lines and returns the size at which they fit. A single line may be taller than its room.
    /// </summary>
    private float LayOut(Vector2 room)
    {
        var size = Size;
        var needed = Measure(size, room.X);
        if (!Fit || room.X <= 0)
            return size;

        if (!Wrap)
            return needed.X > room.X ? size * room.X / needed.X : size;

        while (size > Size * MinFitScale && (_block.SplitsWord || (_block.LineCount > 1 && needed.Y > room.Y + 1)))
        {
            size *= FitStep;
            needed = Measure(size, room.X);
        }

        return size;
    }

    /// <summary>Adds the letters themselves or, thickened, their outline.</summary>
    private void AddLetters(CanvasMesh mesh, Rect area, float size, float thickening)
    {
        var align = Align.ToPoint();
        var capHeight = Font.CapHeight;
        var top = area.Max.Y - (area.Height - _block.LineCount * LineHeight * size) * (1 - align.Y);
        foreach (ref readonly var letter in _block.Letters)
        {
            if (letter.Glyph.Bounds.Width <= 0)
                continue;

            // Capitals sit in the middle of their line.
            var pen = new Vector2(
                area.Min.X + (area.Width - _block.LineWidth(letter.Line) * size) * align.X + letter.X * size,
                top - ((letter.Line + 0.5f) * LineHeight + capHeight / 2) * size);
            var weight = thickening + (letter.Bold ? BoldThickening : 0);
            var part = GlyphAtlas.Area(letter.Glyph, weight);
            var corner = new CanvasVertex { Uv1 = new Vector4(weight, 0, 0, 0) };
            mesh.AddQuad(
                new Rect(pen + part.Min * size, part.Size * size),
                GlyphAtlas.Pixels(letter.Glyph, part),
                corner with { Color = ColorAt(letter, part.Min.Y / capHeight, thickening > 0) },
                corner with { Color = ColorAt(letter, part.Max.Y / capHeight, thickening > 0) });
        }
    }

    private Color ColorAt(in Letter letter, float height, bool isOutline)
    {
        if ((isOutline ? OutlineColor : letter.Color) is { } own)
            return own with { A = own.A * Color.A };

        return BottomColor is { } foot ? Color.Lerp(foot, Color, Math.Clamp(height, 0, 1)) with { A = Color.A } : Color;
    }
}
