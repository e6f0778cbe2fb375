/*
 * Turns SDL key codes into the engine's keys by one switch; a code without a counterpart becomes
 * Key.None, which WindowEvents drops.
 */
namespace Tessaly.Desktop;

/// <summary>The keyboard's keys as the engine names them.</summary>
static class KeyMap
{
    public static Key KeyOf(SDL_Keycode key) => KeyOf((uint)key);

    /// <summary>
    /// The ranges are mapped by offset, SDLK_A + 2 giving Key.A + 2, so the engine's letters,
    /// digits and function keys must each stay consecutive and in this order. Left and right
    /// modifiers merge into one key, and Command counts as Control only on macOS.
    /// </summary>
    static Key KeyOf(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => Key.None,
    };
}
