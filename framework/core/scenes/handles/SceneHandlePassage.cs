namespace Morvane.Runtime.SceneManagement;

/// <summary>A way into or out of a scene; world graphs connect one passage to another.</summary>
public sealed class SceneHandlePassage : NestedAsset
{
    [Stored] public SceneHandle? owner { get; internal set; }
}
