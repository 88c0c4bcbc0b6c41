namespace Tumbleblade.Combat;

/// <summary>Hides the vibration toggle on a device that cannot vibrate.</summary>
public sealed class VibrationButtonDisabler : Component
{
    protected override void OnEnable()
    {
        if (!ApiVersion.VibrationEnabled)
            SceneObject.SetActive(false);
    }
}
