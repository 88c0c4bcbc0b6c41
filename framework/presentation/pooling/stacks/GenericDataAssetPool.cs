/*
 * Holds one static pool for each asset type, made on first use. It is given no source, so its
 * elements are new instances rather than copies, and callers that name the same type share the
 * same spares.
 */
namespace Morvane.Pooling.Runtime;

/// <summary>One shared pool of fresh assets for each asset type.</summary>
public static class GenericDataAssetPool<ObjectType> where ObjectType : DataAsset
{
    private static DataAssetPool<ObjectType>? _pool;

    private static DataAssetPool<ObjectType> Pool => _pool ??= new DataAssetPool<ObjectType>();

    public static ObjectType Get() => Pool.Get();

    public static ObjectPool<ObjectType>.Lease Get(out ObjectType value) => Pool.Get(out value);

    public static void Release(ObjectType toRelease) => Pool.Release(toRelease);
}
