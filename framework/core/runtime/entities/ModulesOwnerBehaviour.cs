/*
 * Collects the modules in its hierarchy, inactive ones included, and starts them on the first
 * frame. All of them get Init before any gets LateInit, so LateInit can rely on its siblings. A
 * module registered by hand goes through the same phases by itself.
 */
namespace Morvane.Runtime.ModularEntitiesSystem;

/// <summary>The root of an entity: finds the modules below it and starts them in three phases.</summary>
public abstract class ModulesOwnerBehaviour<OwnerType> : Component, IModulesOwner<OwnerType>
{
    private readonly List<IModule<OwnerType>> _modulesQueryCache = [];

    public ModulesContainer<OwnerType> Modules { get; private set; } = null!;

    /// <summary>
    /// Throws InvalidCastException unless the derived class is itself an OwnerType.
    /// </summary>
    private OwnerType Self => (OwnerType)(object)this;

    public ModuleType AddNewModule<ModuleType>() where ModuleType : Component, IModule<OwnerType>, new()
    {
        var module = SceneObject.Add<ModuleType>();
        RegisterModule(module);
        return module;
    }

    public void RegisterModule<ModuleType>(ModuleType module) where ModuleType : Component, IModule<OwnerType> =>
        StartModules([module]);

    IReadOnlyList<IModule<OwnerType>> IModulesOwner<OwnerType>.FindAllModules()
    {
        _modulesQueryCache.Clear();
        CollectInChildren(_modulesQueryCache, includeInactive: true);
        return _modulesQueryCache;
    }

    protected override void OnCreate() => Modules = new ModulesContainer<OwnerType>(this);

    /// <summary>
    /// Copied to an array because a module that looks up others during its Init refills the shared
    /// query list.
    /// </summary>
    protected override void OnFirstFrame() => StartModules([.. Modules.EnumerateAll()]);

    private void StartModules(IModule<OwnerType>[] modules)
    {
        modules.ForEach(module => module.Init(Self));
        modules.ForEach(module => module.LateInit());
        // This component hosts the wait, so deactivating or destroying it first cancels
        // DelayedInit.
        this.WaitForFrame(() => modules.ForEach(module => module.DelayedInit()));
    }
}
