namespace Tumbleblade.Platform.UI;

/// <summary>The colour that outlines have unless content says otherwise.</summary>
internal static class Ink
{
    public static Color Color => new(0x1F / 255f, 0x18 / 255f, 0x47 / 255f, 1);
}
