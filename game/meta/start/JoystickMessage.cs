using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>The start prompt: the first press on its object, each time it is enabled, starts the level.</summary>
public sealed class JoystickMessage : CanvasComponent, IPressHandler
{
    [Stored] private SceneObject _target = null!;
    [Stored] private EventObject _invokeOnPress = null!;
    [Stored] private CallbackList _onPress = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_target.ActiveSelf)
            return;

        _target.SetActive(false);
        Log.Info($"First joystick press, probably senging LevelStartEvent, actuall EventObject: {_invokeOnPress}.");
        _invokeOnPress.Invoke();
        _onPress.Invoke();
    }

    protected override void OnEnable() => _target.SetActive(true);
}
