namespace Tumbleblade.Combat;

/// <summary>A rule that spans levels. It is an asset, so its fields last for the whole run.</summary>
public abstract class GameStateObserverModule : DataAsset
{
    protected GameStateObserver observer { get; private set; } = null!;

    public void Init(GameStateObserver observer)
    {
        this.observer = observer;
        Init();
    }

    /// <summary>Before every level loads.</summary>
    public virtual void EarlySetup()
    {
    }

    /// <summary>After every level has loaded.</summary>
    public virtual void Setup()
    {
    }

    /// <summary>A frame after <see cref="Setup"/>, when the level's characters have registered.</summary>
    public virtual void LateSetup()
    {
    }

    /// <summary>When the observer is destroyed.</summary>
    public virtual void Destroy()
    {
    }

    /// <summary>Once, on the observer's first frame.</summary>
    protected virtual void Init()
    {
    }
}
