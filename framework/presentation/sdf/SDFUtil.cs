using Tumbleblade.Platform.Rendering;

namespace Morvane.SDF.Runtime;

/// <summary>Finds distance fields.</summary>
public static class SDFUtil
{
    /// <summary>None for a picture that the atlas does not list, and while there is no atlas.</summary>
    public static Sprite? GetCorrespondingSDFTexture(Sprite texture) => SDFAtlas.Get()?.GetSDF(texture);
}
