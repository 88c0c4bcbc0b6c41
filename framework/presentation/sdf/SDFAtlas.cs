using Tumbleblade.Platform.Rendering;

namespace Morvane.SDF.Runtime;

/// <summary>Lists the distance field of each picture that has one.</summary>
public sealed class SDFAtlas : ProjectSettingsAsset<SDFAtlas>
{
    private readonly Dictionary<Sprite, Sprite> _textureToSDF = [];
    [Stored] private TextureToSDF[] _usedTextures = [];

    public Sprite? GetSDF(Sprite forTexture) => _textureToSDF.GetValueOrDefault(forTexture);

    public IEnumerable<TextureToSDF> EnumerateAllTextures() => _usedTextures;

    protected override void OnLoad()
    {
        base.OnLoad();
        foreach (var entry in _usedTextures)
            _textureToSDF.Add(entry.texture, entry.sdf);
    }

    /// <summary>A picture and its distance field.</summary>
    public struct TextureToSDF
    {
        [Stored] public Sprite texture;
        [Stored] public Sprite sdf;
    }
}
