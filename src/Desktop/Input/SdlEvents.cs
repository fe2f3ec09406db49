using SDL;
using Sudoku.Engine.Input;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Sudoku.Desktop.Input;

/// <summary>SDL's events as the window events the game listens to.</summary>
public static class SdlEvents
{
    /// <summary>The window event, or null for one the game does not listen to. Mouse events that SDL makes from
    /// touches are left out (the finger events carry them), and so are all but the left button and the right
    /// button's press.</summary>
    /// <param name="windowSize">The window's size in window coordinates: fingers come as fractions of it.</param>
    public static WindowEvent? From(in SDL_Event e, Func<(int Width, int Height)> windowSize) => (SDL_EventType)e.type switch
    {
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => WindowEvent.CloseRequested,
        SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED =>
            WindowEvent.WindowChanged,
        SDL_EVENT_WINDOW_FOCUS_GAINED => WindowEvent.FocusGained,
        SDL_EVENT_WINDOW_FOCUS_LOST => WindowEvent.FocusLost,
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => MouseButton(e.button),
        SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID => WindowEvent.PointerMoved(e.motion.x, e.motion.y),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => WindowEvent.PointerLeft,
        SDL_EVENT_FINGER_DOWN => Finger(e.tfinger, windowSize(), WindowEvent.PointerDown),
        SDL_EVENT_FINGER_UP => Finger(e.tfinger, windowSize(), WindowEvent.PointerUp),
        SDL_EVENT_FINGER_CANCELED => WindowEvent.PointerCanceled,
        SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 => e.key.repeat ? null : WindowEvent.FullScreenToggled,
        SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_TAB =>
            WindowEvent.KeyDown((e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Key.BackTab : Key.Tab, e.key.repeat),
        SDL_EVENT_KEY_DOWN => WindowEvent.KeyDown(KeyMap.From(e.key.key, e.key.mod), e.key.repeat),
        _ => null,
    };

    static WindowEvent? MouseButton(in SDL_MouseButtonEvent b)
    {
        if (b.which == SDL_TOUCH_MOUSEID) return null;
        if (b.button == SDL_BUTTON_RIGHT) return b.down ? WindowEvent.AlternatePointerDown(b.x, b.y) : null;
        if (b.button != SDL_BUTTON_LEFT) return null;
        return b.down ? WindowEvent.PointerDown(b.x, b.y) : WindowEvent.PointerUp(b.x, b.y);
    }

    static WindowEvent Finger(in SDL_TouchFingerEvent f, (int width, int height) window, Func<float, float, WindowEvent> make) =>
        make(f.x * window.width, f.y * window.height);
}
