namespace Morvane.Runtime;

/// <summary>Groups shared values of any type.</summary>
public sealed class DataObjectContainer : NestedAssetParent<DataObjectBase>;
