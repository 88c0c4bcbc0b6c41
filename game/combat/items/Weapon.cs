namespace Tumbleblade.Combat;

/// <summary>A weapon that a fighter can be given.</summary>
public sealed class Weapon : Item, ITemplateProvider
{
    [Stored] private WeaponComponent _template = null!;

    public WeaponComponent Template => _template;

    public PlatformObject GetTemplate() => _template;
}
