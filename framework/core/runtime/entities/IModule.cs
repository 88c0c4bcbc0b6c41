namespace Morvane.Runtime.ModularEntitiesSystem;

/// <summary>The later phases of a module's start.</summary>
public interface IModule
{
    /// <summary>Runs once every module of the owner has had its <c>Init</c>.</summary>
    void LateInit();

    /// <summary>Runs one frame later.</summary>
    void DelayedInit();
}

/// <summary>A part of an entity that knows its owner.</summary>
public interface IModule<OwnerType> : IModule
{
    OwnerType Owner { get; }

    void Init(OwnerType owner);
}
