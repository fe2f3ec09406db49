/*
 * Builds SDL events by hand and checks what SdlEvents.From turns them into, without opening a
 * window or starting SDL. The helpers fill in the mouse, touch and keyboard events, the Events
 * table pairs each with its expected window event, and one theory compares the two. A null result
 * means the event is dropped.
 */
using SDL;
using Sudoku.Desktop.Input;
using Sudoku.Engine.Input;
using static SDL.SDL3;

namespace Sudoku.Desktop.Tests.Input;

/// <summary>SDL's events, made by hand, as the window events the game listens to.</summary>
public sealed class SdlEventsTests
{
    /// <summary>
    /// Stands for an ordinary mouse; its id has to differ from SDL_TOUCH_MOUSEID, which marks mouse
    /// events that SDL makes up from touches.
    /// </summary>
    static readonly SDL_MouseID Mouse = (SDL_MouseID)1;

    /// <summary>
    /// The window size is given as a function and fixed at 540 by 960, which the finger cases
    /// depend on.
    /// </summary>
    static WindowEvent? From(SDL_Event e) => SdlEvents.From(e, () => (540, 960));

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it inside the button
    /// event also sets the type of the whole event.
    /// </summary>
    static SDL_Event Button(SDL_EventType type, SDL_MouseID which, byte button) => new()
    {
        button = new SDL_MouseButtonEvent { type = type, which = which, button = button, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = 12, y = 34 },
    };

    /// <summary>
    /// SDL gives finger positions as fractions of the window: 0.5 of 540 is 270 and 0.25 of 960 is
    /// 240, the point the table expects.
    /// </summary>
    static SDL_Event Finger(SDL_EventType type) => new()
    {
        tfinger = new SDL_TouchFingerEvent { type = type, x = 0.5f, y = 0.25f },
    };

    static SDL_Event KeyDown(SDL_Keycode key, bool repeat, SDL_Keymod mod = SDL_Keymod.SDL_KMOD_NONE) => new()
    {
        key = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key, repeat = repeat, down = true, mod = mod },
    };

    /// <summary>
    /// Null and Key.None are different results: a dropped event yields null, while an unknown key
    /// such as F5 still yields a key press, with Key.None. Modifiers matter only for some keys:
    /// Ctrl turns Z into Undo, and adding Shift makes it Redo, but Ctrl leaves the digit 3 as it is
    /// and Shift leaves N as it is. A touch is expected through its finger event alone, so the
    /// mouse press SDL derives from it is dropped; otherwise one touch would press twice.
    /// </summary>
    public static TheoryData<string, SDL_Event, WindowEvent?> Events => new()
    {
        { "left button down", Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, Mouse, (byte)SDL_BUTTON_LEFT), WindowEvent.PointerDown(12, 34) },
        { "left button up", Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, Mouse, (byte)SDL_BUTTON_LEFT), WindowEvent.PointerUp(12, 34) },
        { "right button down", Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, Mouse, (byte)SDL_BUTTON_RIGHT), WindowEvent.AlternatePointerDown(12, 34) },
        { "right button up", Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, Mouse, (byte)SDL_BUTTON_RIGHT), null },
        { "middle button", Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, Mouse, (byte)SDL_BUTTON_MIDDLE), null },
        { "a mouse press made from a touch", Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_TOUCH_MOUSEID, (byte)SDL_BUTTON_LEFT), null },
        { "finger down, in fractions of the window", Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN), WindowEvent.PointerDown(270, 240) },
        { "finger up", Finger(SDL_EventType.SDL_EVENT_FINGER_UP), WindowEvent.PointerUp(270, 240) },
        { "finger cancelled", Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED), WindowEvent.PointerCanceled },
        { "digit key", KeyDown(SDL_Keycode.SDLK_5, repeat: false), WindowEvent.KeyDown(Key.Digit5) },
        { "keypad digit held", KeyDown(SDL_Keycode.SDLK_KP_9, repeat: true), WindowEvent.KeyDown(Key.Digit9, isRepeat: true) },
        { "unknown key", KeyDown(SDL_Keycode.SDLK_F5, repeat: false), WindowEvent.KeyDown(Key.None) },
        { "Ctrl+Z", KeyDown(SDL_Keycode.SDLK_Z, repeat: false, SDL_Keymod.SDL_KMOD_LCTRL), WindowEvent.KeyDown(Key.Undo) },
        { "Ctrl+Y", KeyDown(SDL_Keycode.SDLK_Y, repeat: false, SDL_Keymod.SDL_KMOD_RCTRL), WindowEvent.KeyDown(Key.Redo) },
        { "Ctrl+Shift+Z", KeyDown(SDL_Keycode.SDLK_Z, repeat: false, SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LSHIFT), WindowEvent.KeyDown(Key.Redo) },
        { "Z alone", KeyDown(SDL_Keycode.SDLK_Z, repeat: false), WindowEvent.KeyDown(Key.None) },
        { "a digit with Shift held", KeyDown(SDL_Keycode.SDLK_4, repeat: false, SDL_Keymod.SDL_KMOD_RSHIFT), WindowEvent.KeyDown(Key.ShiftDigit4) },
        { "a keypad digit with Shift held", KeyDown(SDL_Keycode.SDLK_KP_1, repeat: false, SDL_Keymod.SDL_KMOD_LSHIFT), WindowEvent.KeyDown(Key.ShiftDigit1) },
        { "F, fill notes", KeyDown(SDL_Keycode.SDLK_F, repeat: false), WindowEvent.KeyDown(Key.F) },
        { "Shift+F, clear notes", KeyDown(SDL_Keycode.SDLK_F, repeat: false, SDL_Keymod.SDL_KMOD_RSHIFT), WindowEvent.KeyDown(Key.ShiftF) },
        { "a letter with Shift held means the letter", KeyDown(SDL_Keycode.SDLK_N, repeat: false, SDL_Keymod.SDL_KMOD_LSHIFT), WindowEvent.KeyDown(Key.N) },
        { "a digit with Ctrl held", KeyDown(SDL_Keycode.SDLK_3, repeat: false, SDL_Keymod.SDL_KMOD_LCTRL), WindowEvent.KeyDown(Key.Digit3) },
        { "F11, full screen", KeyDown(SDL_Keycode.SDLK_F11, repeat: false), WindowEvent.FullScreenToggled },
        { "F11 held: switched once", KeyDown(SDL_Keycode.SDLK_F11, repeat: true), null },
        { "close button", new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED }, WindowEvent.CloseRequested },
        { "resized", new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_RESIZED }, WindowEvent.WindowChanged },
        { "an event the game ignores", new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_CLIPBOARD_UPDATE }, null },
    };

    [Theory]
    [MemberData(nameof(Events), DisableDiscoveryEnumeration = true)]
    public void Each_event_becomes_what_the_game_listens_to(string name, SDL_Event e, WindowEvent? expected)
    {
        // Null equals only null here, so a dropped event fails a case that expects one, and the
        // other way round.
        Assert.True(expected == From(e), $"{name}: {From(e)}");
    }
}
