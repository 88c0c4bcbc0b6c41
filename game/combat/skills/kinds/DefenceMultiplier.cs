/*
 * Sets the body's incoming damage multiplier when a run starts and puts it back to 1 at the end,
 * between them keeping 0.25 by default.
 */
namespace Tumbleblade.Combat;

/// <summary>Cuts the damage that the character takes.</summary>
public sealed class DefenceMultiplier : Skill
{
    [Stored] private float _incomingDamageMult = 0.25f;

    private DamagableCharacter Body => skillsController.damagableCharacter;

    protected override void OnExecutionStart() => Body.IncomingDamageMultiplier = _incomingDamageMult;

    protected override void OnExecutionUpdate()
    {
    }

    protected override void OnExecutionEnd() => Body.IncomingDamageMultiplier = 1;
}
