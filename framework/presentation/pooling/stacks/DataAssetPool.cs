namespace Morvane.Pooling.Runtime;

/// <summary>A pool of data assets: copies of a source, or fresh ones when there is none.</summary>
public class DataAssetPool<ObjectType>(ObjectType? objectSource = null, PoolConfig? config = null)
    : EngineObjectPool<ObjectType>(objectSource!, config) where ObjectType : DataAsset
{
    private readonly bool _createClearObject = objectSource is null;

    public DataAssetPool(PoolConfig config) : this(null, config)
    {
    }

    protected override ObjectType CreateObject() =>
        _createClearObject ? Activator.CreateInstance<ObjectType>() : base.CreateObject();
}

/// <summary>A pool of data assets of any type.</summary>
public sealed class DataAssetPool(DataAsset objectSource, PoolConfig? config = null)
    : DataAssetPool<DataAsset>(objectSource, config);
