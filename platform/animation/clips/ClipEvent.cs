namespace Tumbleblade.Platform.Animation;

/// <summary>A moment of a clip at which the animator announces an asset.</summary>
public sealed class ClipEvent
{
    [Stored] public float Time { get; private set; }
    [Stored] public DataAsset Argument { get; private set; } = null!;
}
