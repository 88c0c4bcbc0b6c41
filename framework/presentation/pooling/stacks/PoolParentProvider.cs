using Morvane.Runtime.ObjectPooling;

namespace Morvane.Pooling.Runtime;

/// <summary>Where the elements of component pools wait when they have no parent of their own.</summary>
public static class PoolParentProvider
{
    private static PoolRoot? _root;

    public static Transform baseParent => Root.Transform;

    private static PoolRoot Root => _root ??= new PoolRoot("pools_v2");

    public static Transform GetParent(string poolItemName) => Root.AddHolder(poolItemName);

    public static void RegisterParent(Transform parent) => Root.Adopt(parent);
}
