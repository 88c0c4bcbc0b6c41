namespace Morvane.Runtime.ModularEntitiesSystem;

/// <summary>A component that is a module of an entity.</summary>
public abstract class ModuleBehaviour<OwnerType> : Component, IModule<OwnerType>
{
    public OwnerType Owner { get; private set; } = default!;

    public void Init(OwnerType owner)
    {
        Owner = owner;
        Init();
    }

    public abstract void LateInit();

    public abstract void DelayedInit();

    protected abstract void Init();
}
