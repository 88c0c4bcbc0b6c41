namespace Morvane.Runtime.SceneManagement;

/// <summary>Data attached to a scene handle.</summary>
public abstract class SceneHandleProperty : NestedAsset;
