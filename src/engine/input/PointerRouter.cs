/*
 * Follows one pointer from press to release and sends its events to two objects chosen at the
 * press: the nearest press handler and the nearest drag handler, from the hit upwards. Press comes
 * first, then any moves, then Release, which forgets both. A drag begins only after enough
 * movement, and if its object is not the pressed one, the press ends there without a click.
 */
namespace Lanekeep.Engine;

/// <summary>Turns one press of the pointer into the press, click and drag events of the widgets under it.</summary>
sealed class PointerRouter
{
    SceneObject? _pressed;
    SceneObject? _dragged;
    bool _isDragging;
    Vector2 _pressPosition;
    Vector2 _lastPosition;

    public void Press(Vector2 position)
    {
        var hit = HitTest.At(position);
        _pressed = HandlerOf<IPressHandler>(hit);
        _dragged = HandlerOf<IDragHandler>(hit);
        _isDragging = false;
        _pressPosition = _lastPosition = position;
        if (TextField.Focused is { } field && field.Object != _pressed)
            field.Blur();
        Send<IPressHandler>(_pressed, position, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Move(Vector2 position)
    {
        if (_dragged is null || position == _lastPosition)
            return;
        if (!_isDragging)
        {
            // A shorter move leaves _lastPosition alone, so no distance is lost: with a
            // StartDistance of 10, moves to 6 and then 12 give a first Delta of 12.
            if (Vector2.Distance(position, _pressPosition) < _dragged.GetComponent<IDragHandler>()?.StartDistance)
                return;
            BeginDrag(position);
        }

        Send<IDragHandler>(_dragged, position, static (handler, pointer) => handler.OnDrag(pointer));
        _lastPosition = position;
    }

    public void Release(Vector2 position)
    {
        // The last stretch counts as movement too, and may itself begin the drag.
        Move(position);
        Send<IPressHandler>(_pressed, position, static (handler, pointer) => handler.OnRelease(pointer));
        // Once a drag has taken the press, _pressed is null and Send drops the click, even where
        // both sides are null.
        if (HandlerOf<IPressHandler>(HitTest.At(position)) == _pressed)
            Send<IPressHandler>(_pressed, position, static (handler, pointer) => handler.OnClick(pointer));
        if (_isDragging)
            Send<IDragHandler>(_dragged, position, static (handler, pointer) => handler.OnEndDrag(pointer));
        _pressed = _dragged = null;
    }

    /// <summary>The nearest object, from a hit upwards, with a running handler of a kind.</summary>
    internal static SceneObject? HandlerOf<T>(SceneObject? node)
    {
        while (node is not null && !node.Components.Any(component => component is T && component.IsRunning))
            node = node.Parent;
        return node;
    }

    void BeginDrag(Vector2 position)
    {
        _isDragging = true;
        // An object that handles both keeps its press, so it can still be clicked after a drag.
        if (_pressed != _dragged)
        {
            Send<IPressHandler>(_pressed, position, static (handler, pointer) => handler.OnRelease(pointer));
            _pressed = null;
        }

        Send<IDragHandler>(_dragged, position, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    void Send<T>(SceneObject? node, Vector2 position, Action<T, PointerEvent> deliver)
    {
        if (node is null)
            return;

        // A handler may hide the object; its fellows on that object still get the event.
        var pointer = new PointerEvent(position, position - _lastPosition, _pressPosition);
        // The array is complete before the first delivery, so a handler may change the object's
        // components.
        foreach (var handler in node.Components.Where(component => component.IsRunning).OfType<T>().ToArray())
            Log.Guard(handler, target => deliver(target, pointer));
    }
}
