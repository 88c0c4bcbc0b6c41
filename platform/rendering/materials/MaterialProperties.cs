/*
 * Keeps colours, floats and textures by name and lays them over a MeshDraw. Setters and getters
 * pass the name through Key first, so a value set as "_Color" is found again as "color". Override
 * expects a draw that is already filled in, and a field with no stored value keeps what it held. A
 * name that Override does not ask for can be stored and read back, but leaves the draw as it was.
 */
namespace Tumbleblade.Platform.Rendering;

/// <summary>
/// Values that one renderer uses in place of its material's. The names that are drawn are "color", "emission",
/// "cover", "outline" and "texture".
/// </summary>
public sealed class MaterialProperties
{
    internal const string ColorKey = "color";
    internal const string EmissionKey = "emission";
    private const string CoverKey = "cover";
    private const string OutlineKey = "outline";
    private const string TextureKey = "texture";

    private readonly Dictionary<string, Color> _colors = [];
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Sprite?> _textures = [];

    public void SetColor(string name, Color value) => _colors[Key(name)] = value;

    public void SetFloat(string name, float value) => _floats[Key(name)] = value;

    public void SetTexture(string name, Sprite? value) => _textures[Key(name)] = value;

    public Color GetColor(string name, Color fallback = default) => _colors.GetValueOrDefault(Key(name), fallback);

    public float GetFloat(string name, float fallback = 0) => _floats.GetValueOrDefault(Key(name), fallback);

    public Sprite? GetTexture(string name) => _textures.GetValueOrDefault(Key(name));

    public void Clear()
    {
        _colors.Clear();
        _floats.Clear();
        _textures.Clear();
    }

    /// <summary>Maps the other spellings of a property's name to the one it is kept under.</summary>
    internal static string Key(string name) => name switch
    {
        "_Color" => ColorKey,
        "_EmissionColor" => EmissionKey,
        "_MainTex" => TextureKey,
        _ => name,
    };

    internal void Override(ref MeshDraw draw)
    {
        draw.Color = GetColor(ColorKey, draw.Color);
        draw.Emission = GetColor(EmissionKey, draw.Emission);
        draw.Cover = GetFloat(CoverKey, draw.Cover);
        draw.OutlineWidth = GetFloat(OutlineKey, draw.OutlineWidth);
        // A texture stored as null counts as none here, so it cannot blank out the draw's own
        // texture.
        draw.Texture = GetTexture(TextureKey) ?? draw.Texture;
    }

    /// <summary>
    /// Makes this set equal to the other rather than merging them: names the other lacks are
    /// dropped, and null leaves the set empty. The entries go into this set's own dictionaries, so
    /// setting a value on one later does not alter the other.
    /// </summary>
    internal void CopyFrom(MaterialProperties? other)
    {
        Clear();
        if (other is null)
            return;

        Copy(other._colors, _colors);
        Copy(other._floats, _floats);
        Copy(other._textures, _textures);
    }

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach (var (name, value) in from)
            to[name] = value;
    }
}
