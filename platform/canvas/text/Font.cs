using System.IO;

namespace Tumbleblade.Platform.UI;

/// <summary>
/// The game's one typeface. It is built into the assembly, so that text has a size whatever content is loaded.
/// </summary>
public static class Font
{
    private static readonly byte[] File = ReadFile();
    private static readonly TrueTypeReader Reader = new(File);
    private static readonly Dictionary<char, Glyph> ByCharacter = Reader.ReadGlyphs();

    /// <summary>The TrueType file.</summary>
    public static ReadOnlySpan<byte> Data => File;

    public static IEnumerable<Glyph> Glyphs => ByCharacter.Values;

    /// <summary>The height of a capital, in ems.</summary>
    public static float CapHeight { get; } = GlyphOf('H').Bounds.Max.Y;

    /// <summary>A question mark stands in for what the font lacks.</summary>
    public static Glyph GlyphOf(char character) =>
        ByCharacter.TryGetValue(character, out var glyph) ? glyph : ByCharacter['?'];

    /// <summary>A glyph's outline, in ems, as <see cref="TrueTypeReader.ReadOutline"/> gives it.</summary>
    public static List<Vector2[]> OutlineOf(Glyph glyph) => Reader.ReadOutline(glyph.Index);

    private static byte[] ReadFile()
    {
        using var reader = new BinaryReader(typeof(Font).Assembly.GetManifestResourceStream("font.ttf")!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}
