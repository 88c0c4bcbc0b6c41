/*
 * Describes how to make a distance field from a picture; CanImportSDF is the gate, and needs both
 * the switch and at least one channel.
 */
namespace Morvane.SDF.Runtime;

/// <summary>How a tool should make the distance field of a picture.</summary>
public struct SDFImportSettings
{
    [Stored] public bool importSDF;
    [Stored] public float gradientSize;
    [Stored] public TextureModes mode;
    [Stored] public float resolutionScale;
    [Stored] public float borderOffset;

    /// <summary>
    /// importSDF is left false, so CanImportSDF stays false until a caller turns it on.
    /// </summary>
    public static SDFImportSettings Default =>
        new() { gradientSize = 0.2f, mode = TextureModes.RGBA, resolutionScale = 0.1f, borderOffset = 0.3f };

    public readonly bool CanImportSDF => importSDF && mode != 0;

    public override readonly string ToString() =>
        $"SDFImportSettings (importSDF:{importSDF}, gradientSize:{gradientSize}, "
        + $"mode:{mode}, resolutionScale:{resolutionScale}, borderOffset:{borderOffset})";
}
