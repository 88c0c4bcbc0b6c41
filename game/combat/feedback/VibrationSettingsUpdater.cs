/*
 * Copies the stored flag into the static VibrationManager.vibrationsEnabled when enabled and again
 * at its events until disabled; the static flag then keeps its last value.
 */
namespace Tumbleblade.Combat;

/// <summary>Applies the player's vibration setting, where the device can vibrate.</summary>
public sealed class VibrationSettingsUpdater : Component
{
    [Stored(Short = true)] private BoolObject _state = null!;

    protected override void OnEnable()
    {
        _state.BindEvent(Apply);
        Apply(_state.Value);
    }

    protected override void OnDisable() => _state.UnbindEvent(Apply);

    private static void Apply(bool wanted) =>
        VibrationManager.vibrationsEnabled = wanted && ApiVersion.VibrationEnabled;
}
