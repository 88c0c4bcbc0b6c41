namespace Morvane.Runtime;

/// <summary>A data asset that may live as a named child of another.</summary>
public abstract class NestedAsset : DataAsset
{
    /// <summary>The name under which its parent lists this asset.</summary>
    public string selfName => Name;
}
