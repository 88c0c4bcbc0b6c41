namespace Morvane.Tweening.Runtime;

/// <summary>Something that counts its owners (handles, engines, sequences) and is gone once none is left.</summary>
public interface IOwned
{
    bool IsAlive { get; }

    void Retain();
    void Release();
}
