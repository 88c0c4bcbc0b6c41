namespace Morvane.Runtime;

/// <summary>A data asset that provides a service for the whole run of the game.</summary>
public abstract class SubSystem : DataAsset
{
    public virtual bool AllowMultiple => false;

    /// <summary>Starts the service, before the first scene loads.</summary>
    public abstract void Init();

    /// <summary>Offers first-frame and per-frame calls, after the first scene has loaded.</summary>
    public virtual void SetupRefrences(SubSystemsInitializer.IUpdater updater)
    {
    }

    /// <summary>Stops the service at the end of the game.</summary>
    public abstract void Destory();
}
