namespace Morvane.Runtime;

/// <summary>A data asset that owns nested assets.</summary>
public abstract class NestedAssetParentBase : DataAsset
{
    public const char DEFAULT_NAME_SEPARATOR = '.';
}
