using Sudoku.Engine.Input;

namespace Sudoku.Desktop.Input;

/// <summary>One thing the window reported, without SDL's types, so that what it means to the game can be tried
/// without a window. Points are in window coordinates: pixels from the top left, mouse and finger alike.</summary>
public readonly record struct WindowEvent(WindowEventKind Kind, float X = 0, float Y = 0, Key Key = Key.None, bool IsRepeat = false)
{
    public static WindowEvent CloseRequested { get; } = new(WindowEventKind.CloseRequested);
    public static WindowEvent WindowChanged { get; } = new(WindowEventKind.WindowChanged);
    public static WindowEvent FocusGained { get; } = new(WindowEventKind.FocusGained);
    public static WindowEvent FocusLost { get; } = new(WindowEventKind.FocusLost);
    public static WindowEvent PointerLeft { get; } = new(WindowEventKind.PointerLeft);
    public static WindowEvent PointerCanceled { get; } = new(WindowEventKind.PointerCanceled);
    public static WindowEvent FullScreenToggled { get; } = new(WindowEventKind.FullScreenToggled);

    public static WindowEvent PointerDown(float x, float y) => new(WindowEventKind.PointerDown, x, y);
    public static WindowEvent AlternatePointerDown(float x, float y) => new(WindowEventKind.AlternatePointerDown, x, y);
    public static WindowEvent PointerUp(float x, float y) => new(WindowEventKind.PointerUp, x, y);
    public static WindowEvent PointerMoved(float x, float y) => new(WindowEventKind.PointerMoved, x, y);
    public static WindowEvent KeyDown(Key key, bool isRepeat = false) => new(WindowEventKind.KeyDown, Key: key, IsRepeat: isRepeat);
}
