/*
 * Copies a shared float into the launcher's force, once on enabling and again on each change, as
 * long as the optional value is switched on; otherwise the launcher keeps its own force.
 */
namespace Tumbleblade.Combat;

/// <summary>Lets an A/B value set the force of the launcher beside it.</summary>
public sealed class RagdollLauncherAbTester : Component
{
    [Stored] private Optional<FloatObject> _currentValue = new();

    private RagdollLauncher _launcher = null!;

    protected override void OnCreate() => _launcher = Get<RagdollLauncher>()!;

    protected override void OnEnable()
    {
        if (!_currentValue.enabled)
            return;
        _currentValue.value.BindEvent(OnValueChanged);
        // Applies the present value at once, without waiting for a change.
        OnValueChanged(_currentValue.value.Value);
    }

    protected override void OnDisable()
    {
        if (_currentValue.enabled)
            _currentValue.value.UnbindEvent(OnValueChanged);
    }

    private void OnValueChanged(float value) => _launcher.joysticForce = value;
}
