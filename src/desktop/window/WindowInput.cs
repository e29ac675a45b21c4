/*
 * Handle turns an SDL event into at most one InputEvent and pushes it to Input; what fits no case,
 * such as a right click, is dropped. Pointer positions go through ToScreen and keys through ToKey,
 * while typed and pasted text both arrive as Text events. FollowFocus must be called repeatedly,
 * since it compares the focus with SDL's state instead of being told of changes.
 */
using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Lanekeep.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the engine's.</summary>
sealed unsafe class WindowInput(WindowSurface surface)
{
    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var kind = e.button.down ? InputKind.PointerDown : InputKind.PointerUp;
                Input.Push(new InputEvent(kind, ToScreen(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Push(new InputEvent(InputKind.PointerMove, ToScreen(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var position = ToScreen(e.wheel.mouse_x, e.wheel.mouse_y);
                Input.Push(new InputEvent(InputKind.Wheel, position, Notches: e.wheel.y));
                break;
            // Must stand before the general key case, which would otherwise take the V as a plain
            // key press. Line breaks are removed, so two lines "ab" and "cd" arrive as "abcd".
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                Input.Push(new InputEvent(InputKind.Text, Text: SDL_GetClipboardText()?.ReplaceLineEndings("") ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Input.Push(new InputEvent(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: ToKey(e.key.key)));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Push(new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""));
                break;
        }
    }

    /// <summary>
    /// Asks for text only while a field has the focus, so that no input method swallows the game's keys.
    /// </summary>
    public void FollowFocus()
    {
        bool wanted = TextField.Focused is not null;
        if (wanted == SDL_TextInputActive(surface.Window))
            return;

        if (wanted)
            SDL_StartTextInput(surface.Window);
        else
            SDL_StopTextInput(surface.Window);
    }

    /// <summary>
    /// SDL reports the mouse in window coordinates, but the letterbox is measured in pixels. At a
    /// pixel density of 2, the position (100, 50) is pixel (200, 100).
    /// </summary>
    Vector2 ToScreen(float x, float y) =>
        Letterbox.Fit(surface.Size).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(surface.Window));

    static bool IsPaste(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Letters and digits are mapped by their distance from the first, so Key must list them in
    /// order without gaps: SDLK_C lies 2 past SDLK_A and gives Key.A + 2. Other keys are still
    /// pushed, as Key.None.
    /// </summary>
    static Key ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        _ => Key.None,
    };
}
