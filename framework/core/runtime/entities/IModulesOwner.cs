namespace Morvane.Runtime.ModularEntitiesSystem;

/// <summary>An entity made of modules.</summary>
public interface IModulesOwner;

/// <summary>An entity made of modules that see it as <typeparamref name="OwnerType"/>.</summary>
public interface IModulesOwner<OwnerType> : IModulesOwner
{
    ModulesContainer<OwnerType> Modules { get; }

    ModuleType AddNewModule<ModuleType>() where ModuleType : Component, IModule<OwnerType>, new();

    void RegisterModule<ModuleType>(ModuleType module) where ModuleType : Component, IModule<OwnerType>;

    /// <summary>The list is shared: it holds until the next query.</summary>
    IReadOnlyList<IModule<OwnerType>> FindAllModules();
}
