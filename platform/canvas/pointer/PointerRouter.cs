/*
 * Hit-tests the pointer once per Update, then climbs from the hit to the nearest object with a
 * fitting handler. Press fixes the targets of the press and of a possible drag, and Drag and
 * Release keep to them wherever the pointer goes. Send delivers every notice, passing on the
 * pointer state that Update refreshed first.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>Turns the pointer's state into hovers, presses, clicks and drags on the handlers under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander before it becomes a drag, as a share of the screen's shorter side.</summary>
    private const float DragThreshold = 0.018f;

    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _isDragging;
    private PointerEvent _pointer;

    /// <summary>
    /// Objects with only a click handler count too, since Release compares this result with the
    /// pressed object to decide on a click.
    /// </summary>
    public static SceneObject? PressTarget(SceneObject? hit)
    {
        for (var transform = hit?.Transform; transform != null; transform = transform.Parent)
        {
            var target = transform.SceneObject;
            if (Handler<IPressHandler>(target) != null || Handler<IClickHandler>(target) != null)
                return target;
        }

        return null;
    }

    public void Update(CanvasSystem canvases)
    {
        var position = Pointer.Position;
        // PressPosition is carried over from Press, as Drag measures from it.
        _pointer = _pointer with { Position = position, Delta = Pointer.Movement };
        var hit = canvases.HitAt(position);
        Hover(Nearest<IHoverHandler>(hit));

        // The frame of the press never drags, but a press and release within one frame still run
        // in that order.
        if (Pointer.WentDown)
            Press(hit);
        else
            Drag();

        if (Pointer.WentUp)
            Release(hit);

        if (Pointer.Scroll != 0)
            Handler<ScrollView>(Nearest<ScrollView>(hit))?.Roll(Pointer.Scroll);
    }

    private void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;

        Send<IHoverHandler>(_hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        _hovered = target;
        Send<IHoverHandler>(_hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(SceneObject? hit)
    {
        _pointer = new PointerEvent(_pointer.Position, Vector2.Zero, _pointer.Position);
        _pressed = PressTarget(hit);
        _dragged = Nearest<IDragHandler>(hit);
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // A pointer at rest sends no OnDrag, even in the middle of a drag.
        if (_pointer.Delta == Vector2.Zero || Handler<IDragHandler>(_dragged) is not { } first)
            return;

        if (!_isDragging)
        {
            // On a 1920 by 1080 screen this is 0.018 * 1080, or about 19 pixels, measured straight
            // from the press position.
            var threshold = first.DragsAtOnce ? 0 : DragThreshold * Math.Min(Screen.Width, Screen.Height);
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < threshold)
                return;

            _isDragging = true;
            // Dragging a list by a button inside it ends the button's press, so no click follows.
            // When one object takes both, its press lives on and can still click.
            if (_pressed != _dragged)
                EndPress();

            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(SceneObject? hit)
    {
        // Worked out before EndPress clears the pressed object; the handlers hear OnPointerUp
        // first and OnClick after it.
        var clicked = hit.Exists() && PressTarget(hit) == _pressed ? _pressed : null;
        EndPress();
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));

        (_isDragging, _dragged) = (false, null);
    }

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> notice) where T : IPointerHandler
    {
        // Existence and count are checked again at each step, because a handler may destroy the
        // object or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (!component.IsActiveAndEnabled || component is not T handler)
                continue;

            // A handler that throws must not keep the others from hearing, nor stop Release before
            // it resets the drag.
            try
            {
                notice(handler, _pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? hit) where T : class, IPointerHandler
    {
        var transform = hit.Exists() ? hit.Transform : null;
        while (transform != null && Handler<T>(transform.SceneObject) == null)
            transform = transform.Parent;

        return transform?.SceneObject;
    }

    /// <summary>
    /// Inactive or disabled handlers are passed over, so a search for the nearest one goes on to
    /// the parent.
    /// </summary>
    private static T? Handler<T>(SceneObject? target) where T : class, IPointerHandler
    {
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i].IsActiveAndEnabled && target.Components[i] is T handler)
                return handler;
        }

        return null;
    }
}
