namespace Morvane.Runtime;

/// <summary>A shared value of any type.</summary>
public abstract class DataObjectBase : NestedAsset
{
    /// <summary>Announces the current value without changing it.</summary>
    public abstract void InvokeUpdate();
}
