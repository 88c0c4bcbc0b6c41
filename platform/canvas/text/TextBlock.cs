using System.Runtime.InteropServices;

namespace Tumbleblade.Platform.UI;

/// <summary>A text broken into lines. Everything here is measured in ems.</summary>
internal sealed class TextBlock
{
    private readonly List<Letter> _letters = [];
    private readonly List<float> _lineWidths = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public int LineCount => _lineWidths.Count;

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public float LineWidth(int line) => _lineWidths[line];

    public void Read(string text, bool readTags)
    {
        _letters.Clear();
        Markup.Parse(text, readTags, _letters);
        foreach (ref var letter in Letters)
            letter.Glyph = Font.GlyphOf(char.IsWhiteSpace(letter.Character) ? ' ' : letter.Character);
    }

    public void Break(float maxWidth, float tracking)
    {
        _lineWidths.Clear();
        Width = 0;
        SplitsWord = false;
        var start = 0;
        do
            start = AddLine(start, maxWidth, tracking);
        while (start < _letters.Count);
    }

    /// <summary>Places as many letters as fit on a new line and returns the first one left over.</summary>
    private int AddLine(int start, float maxWidth, float tracking)
    {
        var letters = Letters;
        var (pen, width, end) = (0f, 0f, start);
        var (wordStart, widthBeforeWord) = (start, 0f);
        while (end < letters.Length)
        {
            ref var letter = ref letters[end];
            var isSpace = letter.Character is ' ' or '\n';
            if (!isSpace && end > start && pen + letter.Glyph.Advance > maxWidth)
            {
                if (wordStart > start)
                    (end, width) = (wordStart, widthBeforeWord);
                else
                    SplitsWord = true;

                break;
            }

            letter.X = pen;
            letter.Line = LineCount;
            end++;
            if (letter.Character == '\n')
                break;

            if (isSpace)
                (wordStart, widthBeforeWord) = (end, width);
            else
                width = pen + letter.Glyph.Advance;

            pen += letter.Glyph.Advance + tracking;
        }

        _lineWidths.Add(width);
        Width = MathF.Max(Width, width);
        return end;
    }
}
