using Morvane.Runtime.UI;

namespace Tumbleblade.Combat;

/// <summary>The health bar over a fighter, hidden while next to nothing is left.</summary>
public sealed class HealthbarRenderer : CharacterUIRenderer
{
    private const float VisibleAbove = 0.01f;

    [Stored(Short = true)] private ProgressBar _bar = null!;

    public override void LateInit()
    {
        base.LateInit();
        _bar.UpdateValueNonInterpolate(damagableCharacter.NormalizedHealth);
        damagableCharacter.onDamage += _ => Refresh();
    }

    private void Refresh()
    {
        // A headshot kills with health to spare.
        var health = damagableCharacter.Dead ? 0 : damagableCharacter.NormalizedHealth;
        SceneObject.SetActive(MathF.Abs(health) > VisibleAbove);
        if (SceneObject.ActiveSelf)
            _bar.UpdateValue(health);
    }
}
