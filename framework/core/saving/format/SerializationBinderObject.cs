namespace Morvane.Runtime.Saving;

/// <summary>The asset through which a game maps the type names in its save files to types.</summary>
public abstract class SerializationBinderObject : DataAsset
{
    public abstract RecordBinder Binder { get; }
}
