namespace Morvane.Runtime.ObjectPooling;

/// <summary>Where the items of the list pools wait.</summary>
internal static class PoolParentProvider
{
    private static PoolRoot? _root;

    private static PoolRoot Root => _root ??= new PoolRoot("pool_base_parent");

    public static Transform GetParent(string poolItemName) => Root.AddHolder(poolItemName);

    public static void RegisterParent(Transform parent) => Root.Adopt(parent);
}
