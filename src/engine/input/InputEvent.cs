namespace Lanekeep.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>Something that the player did, as a host reports it. Positions are screen points.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Position">Where the pointer is, for pointer and wheel events.</param>
/// <param name="Key">The key, for key events.</param>
/// <param name="Text">The typed characters, for text events.</param>
/// <param name="Notches">How far the wheel turned; positive is away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, Key Key = Key.None, string Text = "", float Notches = 0);
