namespace Tumbleblade.Combat;

/// <summary>A trait that sets one weapon apart from a plain blade.</summary>
public abstract class WeaponInstance : Component
{
    public WeaponComponent weaponComponent { get; private set; } = null!;

    protected override void OnCreate() => weaponComponent = Get<WeaponComponent>()!;
}
