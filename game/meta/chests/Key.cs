/*
 * Keeps the filled or empty state in the active flag of the picture's own scene object, not in a
 * field.
 */
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore.Chest;

/// <summary>One key picture, filled or empty.</summary>
public sealed class Key : Component
{
    [Stored(Short = true)] private Image _keyEnabled = null!;

    public void SetActive(bool isActive) => _keyEnabled.SceneObject.SetActive(isActive);

    public bool IsActive() => _keyEnabled.SceneObject.ActiveSelf;
}
