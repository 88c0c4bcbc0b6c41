namespace Tumbleblade.Combat;

/// <summary>The one module that says what kind of character this is, and how it meets the turns of a level.</summary>
public abstract class EntityBase : CharacterModuleBase
{
    public event Action<GameStateObserver>? onLevelStart;

    public override void LateInit()
    {
        damagableCharacter.onDeath += OnDeath;
        InitEntity();
    }

    public virtual void OnLevelStarted(GameStateObserver observer) => onLevelStart?.Invoke(observer);

    public virtual void OnLevelCleared()
    {
    }

    protected virtual void InitEntity()
    {
    }

    protected virtual void OnDeath(DamageResult cause)
    {
    }
}
