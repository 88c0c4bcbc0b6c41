namespace Tumbleblade.Combat;

/// <summary>Runs calls written in content when its character dies.</summary>
public sealed class DeathReciever : CharacterModuleBase
{
    [Stored(Short = true)] public CallbackList onDeath = new();

    public override void LateInit()
    {
        if (damagableCharacter.Exists())
            damagableCharacter.onDeath += _ => onDeath.Invoke();
    }
}
