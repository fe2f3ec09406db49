using SDL;
using Sudoku.Engine.Input;

namespace Sudoku.Desktop.Input;

/// <summary>SDL key codes onto the engine's keys; anything else is <see cref="Key.None"/>.</summary>
public static class KeyMap
{
    /// <summary>With Ctrl held, Z undoes and Y or Shift+Z redoes, C copies and V pastes; with Shift alone a digit is a
    /// digit of its own (the digit filter), and so is F (clear notes, beside F's fill); other keys mean what they mean
    /// alone.</summary>
    public static Key From(SDL_Keycode code, SDL_Keymod mod) =>
        (mod & SDL_Keymod.SDL_KMOD_CTRL) == 0 ? WithShift(From(code), mod) : code switch
        {
            SDL_Keycode.SDLK_Z when (mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Redo,
            SDL_Keycode.SDLK_Z => Key.Undo,
            SDL_Keycode.SDLK_Y => Key.Redo,
            SDL_Keycode.SDLK_C => Key.Copy,
            SDL_Keycode.SDLK_V => Key.Paste,
            _ => From(code),
        };

    static Key WithShift(Key key, SDL_Keymod mod) => (mod & SDL_Keymod.SDL_KMOD_SHIFT) == 0 ? key : key switch
    {
        >= Key.Digit1 and <= Key.Digit9 => Key.ShiftDigit1 + (key - Key.Digit1),
        Key.F => Key.ShiftF,
        _ => key,
    };

    public static Key From(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        >= SDL_Keycode.SDLK_1 and <= SDL_Keycode.SDLK_9 => Key.Digit1 + (int)(code - SDL_Keycode.SDLK_1),
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.Digit1 + (int)(code - SDL_Keycode.SDLK_KP_1),
        SDL_Keycode.SDLK_0 or SDL_Keycode.SDLK_KP_0 or SDL_Keycode.SDLK_PERIOD => Key.Digit0,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE or SDL_Keycode.SDLK_KP_PERIOD => Key.Delete,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_RETURN2 => Key.Enter,
        SDL_Keycode.SDLK_N => Key.N,
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_P => Key.P,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_K => Key.K,
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };
}
