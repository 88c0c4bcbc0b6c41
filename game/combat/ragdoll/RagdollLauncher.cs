using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>The player's control: a drag pushes the weapons its way, and the fighter tumbles after them.</summary>
public sealed class RagdollLauncher : CharacterModuleBase
{
    private const float LeastDeflection = 0.00001f;

    [Stored] public float joysticForce = 1000;
    [Stored] private ForceMode _joysticForceMode;
    [Stored] private ComponentReference _input = null!;

    private WeaponsController? _weapons;
    private Vector2 _direction;

    public override void LateInit() => owner.CacheModule(out _weapons);

    public void SetActive(bool state)
    {
        _input.GetReference<Joystick>()?.Release();
        Enabled = state;
    }

    public void AddForce(Vector3 force, ForceMode mode)
    {
        if (_weapons is null)
            return;
        foreach (var weapon in _weapons.GetWeapons())
            weapon.component!.Fling(force, mode);
    }

    protected override void Init() => SetActive(true);

    protected override void OnFrame()
    {
        if (GameStateObserver.levelCleared || !_input.TryGetReference(out Joystick? joystick))
            return;
        var deflection = joystick.Direction;
        _direction = deflection.Length() > LeastDeflection ? Vector2.Normalize(deflection) : Vector2.Zero;
        if (Input.PointerPressed())
            SwitchPointerState(pressed: true);
        if (Input.PointerUp())
            SwitchPointerState(pressed: false);
    }

    protected override void OnPhysicsStep()
    {
        if (!GameStateObserver.levelCleared && _direction != Vector2.Zero)
            AddForce(new Vector3(_direction * joysticForce, 0), _joysticForceMode);
    }

    private void SwitchPointerState(bool pressed)
    {
        if (owner.TryGetModule(out RagdollBehaviourOverrider? overrider))
            overrider.TrySwitchControlState(pressed);
        else
            ragdoll.UseBalance = !pressed;
    }
}
