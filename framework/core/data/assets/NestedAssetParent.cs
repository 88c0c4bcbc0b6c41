namespace Morvane.Runtime;

/// <summary>A data asset that owns an ordered list of nested assets of one type.</summary>
public abstract class NestedAssetParent<T> : NestedAssetParentBase where T : NestedAsset
{
    [Stored] protected List<T> _childs = [];
}
