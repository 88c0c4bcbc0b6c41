/*
 * Builds a canvas that outlives scene loads, with a popup pool beneath it, and binds one handler
 * to the listed events. Each event raised takes a popup from the pool and starts it. The popup
 * releases itself when its drift ends, so nothing here keeps track of it.
 */
using Morvane.Pooling.Runtime;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.Other.Popups;

/// <summary>Shows a pooled popup, on a canvas of its own, for each popup event raised.</summary>
public sealed class PopupManager : SubSystem
{
    [Stored] private PopupBehaviour _popupTemplate = null!;
    [Stored] private PopupTweenData _defaultTweening = new();
    [Stored] private PopupEvent[] _events = [];
    [Stored] private ComponentReference _cameraReference = null!;
    [Stored] private Vector2 _referenceResolution = new(1080, 1920);

    private Canvas _popupsCanvas = null!;
    private ComponentPool<PopupBehaviour> _popupPool = null!;

    public override void Init()
    {
        var root = new SceneObject("popups", null, new CanvasRect());
        root.KeepAcrossLoads();
        _popupsCanvas = root.Add<Canvas>();
        _popupsCanvas.ReferenceResolution = _referenceResolution;
        _popupPool = new ComponentPool<PopupBehaviour>(_popupTemplate, _popupsCanvas.Transform);
        // Bound last, because the handler needs the pool as soon as an event is raised.
        foreach (var popupEvent in _events)
            popupEvent.BindEvent(DoPopup);
    }

    public override void Destory()
    {
        foreach (var popupEvent in _events)
            popupEvent.UnbindEvent(DoPopup);
    }

    private void DoPopup(PopupEventData data) =>
        DoPopup(data, data.overrideTweeningSettings ? data.tweenSettings : _defaultTweening);

    /// <summary>
    /// The camera is looked up for each popup, so a change of camera counts from the next popup on.
    /// </summary>
    private void DoPopup(PopupEventData data, PopupTweenData tweenData) =>
        _popupPool.Get().Init(data, tweenData, _cameraReference.GetReference<Camera>());
}
