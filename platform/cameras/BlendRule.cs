namespace Tumbleblade.Platform.Cameras;

/// <summary>The blend for one ordered pair of cameras, which are given by their objects' names.</summary>
public sealed class BlendRule
{
    [Stored] public string From { get; set; } = "";
    [Stored] public string To { get; set; } = "";
    [Stored] public BlendStyle Style { get; set; }

    /// <summary>0 is a cut.</summary>
    [Stored] public float Seconds { get; set; }
}
