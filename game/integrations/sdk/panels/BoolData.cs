/*
 * Switches two objects in opposition, so Initialize can be called again with either value and
 * needs no reset.
 */
namespace AmbrelSDK;

/// <summary>An on/off mark.</summary>
public sealed class BoolData : Component
{
    [Stored] private SceneObject _activeElement = null!;
    [Stored] private SceneObject _inActiveElement = null!;

    public void Initialize(bool value)
    {
        _activeElement.SetActive(value);
        _inActiveElement.SetActive(!value);
    }
}
