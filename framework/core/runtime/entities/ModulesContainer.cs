/*
 * Answers typed lookups over an owner's modules without storing them: each enumeration asks the
 * owner again and filters by type, so it reflects the modules present at that moment.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Runtime.ModularEntitiesSystem;

/// <summary>Looks up the modules of one owner by type.</summary>
public sealed class ModulesContainer<OwnerType>(IModulesOwner<OwnerType> owner) : IEnumerable<IModule<OwnerType>>
{
    public IReadOnlyList<IModule<OwnerType>> EnumerateAll() => owner.FindAllModules();

    public ModuleType? Get<ModuleType>() where ModuleType : class => GetAll<ModuleType>().FirstOrDefault();

    public bool TryGet<ModuleType>([NotNullWhen(true)] out ModuleType? result) where ModuleType : class
    {
        result = Get<ModuleType>();
        return result is not null;
    }

    /// <summary>Queries anew each time it is enumerated.</summary>
    public IEnumerable<ModuleType> GetAll<ModuleType>() => this.OfType<ModuleType>();

    /// <summary>
    /// Do not query again inside a loop over this: the owner may refill the very list being walked.
    /// </summary>
    public IEnumerator<IModule<OwnerType>> GetEnumerator() => EnumerateAll().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
