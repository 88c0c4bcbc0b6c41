namespace Tumbleblade.Combat;

/// <summary>A hostage's call for help, which ends with its rescue or its death.</summary>
public sealed class HelpMessageRenderer : CharacterUIRenderer
{
    public override void LateInit()
    {
        base.LateInit();
        damagableCharacter.onDeath += _ => SceneObject.SetActive(false);
    }
}
