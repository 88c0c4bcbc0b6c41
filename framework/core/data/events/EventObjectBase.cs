namespace Morvane.Runtime;

/// <summary>An event asset of any kind.</summary>
public abstract class EventObjectBase : NestedAsset
{
    public abstract void Invoke();
}
