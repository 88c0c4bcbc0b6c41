using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tumbleblade.Platform.Rendering;

/// <summary>A picture. A plain sprite is an SVG file; one made in code has no drawing and shows nothing.</summary>
[FileAsset(".svg")]
public partial class Sprite : DataAsset
{
    private string? _svg;
    private Vector2? _size;

    public string Svg => _svg ??= HasFile ? Encoding.UTF8.GetString(ReadFile()) : "";

    /// <summary>In pixels; for a drawing, the size of its view box.</summary>
    public virtual Vector2 Size => _size ??= ReadSize() ?? new Vector2(100);

    public float Aspect => Size.X / Size.Y;

    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox { get; }

    protected override void OnValidate()
    {
        if (HasFile && ReadSize() is not { X: > 0, Y: > 0 })
            throw new InvalidOperationException("the drawing needs a viewBox");
    }

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    private Vector2? ReadSize() =>
        ViewBox.Match(Svg) is { Success: true } box ? new Vector2(Number(box.Groups[1]), Number(box.Groups[2])) : null;
}
