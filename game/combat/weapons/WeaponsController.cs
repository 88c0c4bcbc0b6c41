/*
 * Keeps one weapon per Hand in _equippedWeapons. A weapon comes in through Equip, from the save,
 * the defaults, a change of item or another module such as the one for the legs. There the hand's
 * old weapon is removed, a copy of the template is joined to the hand, overrides and the damage
 * multiplier are applied, and onWeaponEquipped is raised. While a weapon is held, its hits pass
 * through ForwardDamage to onDamageDealt. The save and the multiplier are listened to only while
 * this component is enabled.
 */
using Tumbleblade.Meta;

namespace Tumbleblade.Combat;

/// <summary>Owns what a fighter holds: makes weapons from items, puts them in hands and reports their hits.</summary>
public sealed class WeaponsController : CharacterModuleBase
{
    /// <summary>
    /// Holds only hands with a weapon in the scene, as Equip adds nothing for a null source. That
    /// is why component can be used here without a null check.
    /// </summary>
    private readonly Dictionary<Hand, EquippedWeapon> _equippedWeapons = [];

    [Stored] private Hand _leftHand = null!;
    [Stored] private Hand _rightHand = null!;
    [Stored] private Optional<InventorySave> _optionalSave = new();
    [Stored] private Optional<Weapon> _defaultLeftWeapon = new();
    [Stored] private Optional<Weapon> _defaultRightWeapon = new();
    [Stored] private VariableRef<float> _damageMultiplier = new(1);
    [Stored] private Optional<WeaponStatsOverride> _leftOverride = new();
    [Stored] private Optional<WeaponStatsOverride> _rightOverride = new();

    public delegate void WeaponEquippedCallback(EquippedWeapon weapon);

    public delegate void DamageDealtCallback(DamageResult result);

    public event WeaponEquippedCallback? onWeaponEquipped;

    public event DamageDealtCallback? onDamageDealt;

    public enum HandType
    {
        Left = -1,
        Right = 1,
    }

    public bool HasMeleeWeapons { get; private set; }

    public bool HasRangedWeapons { get; private set; }

    public float DamageMultiplier
    {
        get => _damageMultiplier.Value;
        set
        {
            if (_damageMultiplier.Value == value)
                return;
            _damageMultiplier.Value = value;
            // Needed though OnMultiplierChanged does the same, as the variable may be one that
            // can't bind events.
            ApplyMultiplier();
        }
    }

    /// <summary>
    /// Sets the values but not their switches: a hand whose default is disabled gets nothing.
    /// </summary>
    public static void EquipDefault(WeaponsController controller, Weapon left, Weapon right)
    {
        controller._defaultLeftWeapon.value = left;
        controller._defaultRightWeapon.value = right;
        controller.EquipDefault();
    }

    public override void LateInit()
    {
        // A save takes the place of both defaults, and its weapon goes in the left hand.
        if (_optionalSave.enabled)
            Equip(_optionalSave.value.CurrentWeapon, _leftHand);
        else
            EquipDefault();
    }

    public void Equip(Weapon? source, HandType hand) => Equip(source, HandTypeToHandInstance(hand));

    public void Equip(Weapon? source, Hand hand)
    {
        // A null source empties the hand: nothing is added, and listeners get a weapon with
        // neither component nor source.
        var instance = source is null ? null : Template.Copy(source.Template);
        var weapon = new EquippedWeapon(instance, source);
        // Must come before Add, which throws on a hand that is already a key.
        Unequip(hand);
        if (instance is not null)
        {
            instance.DamageDealer.onDamage += ForwardDamage;
            instance.Equip(damagableCharacter, hand);
            _equippedWeapons.Add(hand, weapon);
            if (hand == _leftHand && _leftOverride.enabled)
                instance.ApplyOverride(_leftOverride.value);
            if (hand == _rightHand && _rightOverride.enabled)
                instance.ApplyOverride(_rightOverride.value);
            // Comes after Add, as it reaches the new weapon through the dictionary.
            ApplyMultiplier();
        }

        // Worked out before the event, so that its listeners read flags that count the new weapon.
        HasRangedWeapons = GetWeapons().Any(held => held.component!.IsRanged);
        HasMeleeWeapons = GetWeapons().Any(held => !held.component!.IsRanged);
        onWeaponEquipped?.Invoke(weapon);
    }

    public bool Unequip(HandType handType) => Unequip(HandTypeToHandInstance(handType));

    public bool Unequip(Hand hand)
    {
        // A bare hand is no error, so Equip can call this without looking first.
        if (!_equippedWeapons.Remove(hand, out var weapon))
            return false;
        weapon.component!.DamageDealer.onDamage -= ForwardDamage;

        // Out of the physics at once, not at the frame's end: a weapon put in the same grip meanwhile would lie inside
        // it, and the two would burst apart.
        weapon.component.SceneObject.SetActive(false);
        weapon.component.SceneObject.Destroy();
        return true;
    }

    public void UnequipAllWeapons()
    {
        Unequip(_leftHand);
        Unequip(_rightHand);
    }

    /// <summary>
    /// A live view, not a copy: equipping a weapon while looping over it makes the loop throw.
    /// </summary>
    public Dictionary<Hand, EquippedWeapon>.ValueCollection GetWeapons() => _equippedWeapons.Values;

    public EquippedWeapon GetWeapon(HandType handType) => GetWeaponFromHand(HandTypeToHandInstance(handType));

    /// <summary>
    /// A bare hand gives Empty, whose component is null, so test that before use.
    /// </summary>
    public EquippedWeapon GetWeaponFromHand(Hand hand) =>
        _equippedWeapons.GetValueOrDefault(hand, EquippedWeapon.Empty);

    public Hand HandTypeToHandInstance(HandType type) => type switch
    {
        HandType.Left => _leftHand,
        HandType.Right => _rightHand,
        _ => throw new ArgumentException($"Unsuported hand type {type}"),
    };

    public Weapon? GetWeaponPreset(HandType handType)
    {
        var preset = handType == HandType.Left ? _defaultLeftWeapon : _defaultRightWeapon;
        return preset.enabled ? preset.value : null;
    }

    /// <summary>
    /// OfType drops the nulls, so the result has none, one or two weapons.
    /// </summary>
    public IEnumerable<Weapon> GetWeaponsPresets() =>
        new[] { GetWeaponPreset(HandType.Left), GetWeaponPreset(HandType.Right) }.OfType<Weapon>();

    /// <summary>
    /// Scales the grip and not the weapon, so the size stays for the next weapon put in that hand.
    /// </summary>
    public void AddWeaponSize(Vector3 size, bool leftHand, bool rightHand)
    {
        if (leftHand)
            _leftHand.ChangeSizeOn(size);
        if (rightHand)
            _rightHand.ChangeSizeOn(size);
    }

    protected override void OnEnable()
    {
        if (_optionalSave.enabled)
            _optionalSave.value.itemChangeRequested += Equip_Wrapper;
        if (_damageMultiplier.CanBindEvents)
            _damageMultiplier.BindEvent(OnMultiplierChanged);
    }

    protected override void OnDisable()
    {
        if (_optionalSave.enabled)
            _optionalSave.value.itemChangeRequested -= Equip_Wrapper;
        if (_damageMultiplier.CanBindEvents)
            _damageMultiplier.UnbindEvent(OnMultiplierChanged);
    }

    private void EquipDefault()
    {
        if (_defaultLeftWeapon.enabled)
            Equip(_defaultLeftWeapon.value, _leftHand);
        if (_defaultRightWeapon.enabled)
            Equip(_defaultRightWeapon.value, _rightHand);
    }

    private void Equip_Wrapper(Item item, bool temp)
    {
        if (item is not Weapon weapon)
            return;
        Equip(weapon, _leftHand);
        // A temporary change is held but not written to the save.
        if (!temp)
            _optionalSave.value.CurrentWeapon = weapon;
    }

    private void ForwardDamage(DamageResult result) => onDamageDealt?.Invoke(result);

    private void OnMultiplierChanged(float value) => ApplyMultiplier();

    private void ApplyMultiplier()
    {
        // Sets the multiplier rather than multiplying by it, so repeated calls don't add up.
        foreach (var weapon in GetWeapons())
            weapon.component!.DamageDealer.multiplier = _damageMultiplier.Value;
    }

    /// <summary>A weapon in the scene and the item that it was made from.</summary>
    public readonly record struct EquippedWeapon(WeaponComponent? component, Weapon? source)
    {
        public static EquippedWeapon Empty => new(null, null) { empty = true };

        public bool empty { get; private init; }
    }
}
