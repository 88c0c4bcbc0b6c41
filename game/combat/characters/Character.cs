using System.Diagnostics.CodeAnalysis;
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>The root of a fighter: starts the modules on and below its object, and finds them by exact type.</summary>
public sealed class Character : Component
{
    private readonly Dictionary<Type, ICharacterModule> _modules = [];
    [Stored] private bool _triggerSpawnEvent = true;
    [Stored] private EntityBase? _entityInstance;
    [Stored] private BodyRenderer _renderer = null!;

    public static event Action<Character>? onSpawn;

    public static event Action<Character>? onDespawn;

    /// <summary>Empty until every module has had its <c>Init</c>.</summary>
    public BaseModules baseModules { get; private set; }

    public EntityBase? Entity => _entityInstance;

    public BodyRenderer Renderer => _renderer;

    public T GetModule<T>() where T : class, ICharacterModule => (T)_modules[typeof(T)];

    public bool HasModule<T>() where T : class, ICharacterModule => _modules.ContainsKey(typeof(T));

    public bool TryGetModule<T>([NotNullWhen(true)] out T? module) where T : class, ICharacterModule =>
        CacheModule(out module);

    /// <summary>Fills a module's link to a sibling, which stays empty when the character has none.</summary>
    public bool CacheModule<T>(out T module) where T : class?, ICharacterModule?
    {
        module = (T)_modules.GetValueOrDefault(typeof(T))!;
        return module is not null;
    }

    protected override void OnValidate()
    {
        ComponentExt.CacheInChildrens(ref _entityInstance, SceneObject);
        ComponentExt.CacheInChildrens(ref _renderer, SceneObject);
    }

    protected override void OnFirstFrame()
    {
        var modules = GetAllInChildren<ICharacterModule>();
        foreach (var module in modules)
        {
            module.Init(this);
            _modules.Add(module.GetType(), module);
        }

        CacheModule(out ActiveRagdoll ragdoll);
        CacheModule(out DamagableCharacter damagableCharacter);
        CacheModule(out AnimationModule animations);
        baseModules = new BaseModules(ragdoll, damagableCharacter, animations);

        foreach (var module in modules)
            module.LateInit();

        if (_triggerSpawnEvent)
            onSpawn?.Invoke(this);
    }

    protected override void OnDestroy() => onDespawn?.Invoke(this);

    /// <summary>The modules that nearly every other one needs.</summary>
    public readonly record struct BaseModules(
        ActiveRagdoll ragdoll,
        DamagableCharacter damagableCharacter,
        AnimationModule animations);
}
