namespace Lanekeep.Engine;

/// <summary>The pointer as a widget sees it, in screen points.</summary>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that makes its object's rectangle catch touches.</summary>
public interface ITouchTarget
{
    bool Takes(Vector2 screenPoint) => true;
}

/// <summary>Gets the presses and clicks on its object, and on those below it that have no handler of their own.</summary>
public interface IPressHandler : ITouchTarget
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The press is over: the pointer went up, or a list took it to scroll.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>The pointer went down and up on this object.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Gets a drag that began on its object or below it, wherever the pointer then goes.</summary>
public interface IDragHandler : ITouchTarget
{
    /// <summary>How far a held pointer must move, in canvas units, before it drags.</summary>
    float StartDistance => 10;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
