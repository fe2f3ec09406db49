using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Input;

namespace Sudoku.Desktop.Input;

/// <summary>Turns what the window reports into the world's input, and keeps what the loop must know of it:
/// whether to close, to draw the window again, to tick at once, and whether a pointer is held down.</summary>
public sealed class InputTranslator
{
    /// <summary>Keys whose held-down repeats count as presses: moving the selection and erasing along a row.</summary>
    static readonly Key[] RepeatingKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Backspace, Key.Delete];

    /// <summary>Where a cancelled touch is released: far outside the canvas, so that nothing is tapped.</summary>
    static readonly Vector2 Nowhere = new(-1e6f, -1e6f);

    readonly World _world;
    readonly Func<Vector2, Vector2> _windowToCanvas;
    readonly FocusFilter _focus;
    bool _inputArrived;
    bool _windowChanged;
    bool _fullScreenToggled;

    /// <param name="windowToCanvas">Maps a window point to canvas units, through the letterbox.</param>
    public InputTranslator(World world, Func<Vector2, Vector2> windowToCanvas)
    {
        _world = world;
        _windowToCanvas = windowToCanvas;
        _focus = new FocusFilter(ReportFocus);
    }

    public bool CloseRequested { get; private set; }

    /// <summary>Between a press and its release; the loop keeps ticking at full rate meanwhile.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>When the loop must wake up to settle a loss of focus, if one is pending.</summary>
    public double? FocusPendingUntil => _focus.PendingUntil;

    /// <param name="now">The loop's clock, in seconds.</param>
    public void Handle(in WindowEvent e, double now)
    {
        switch (e.Kind)
        {
            case WindowEventKind.CloseRequested: CloseRequested = true; break;
            case WindowEventKind.WindowChanged: _windowChanged = true; break;
            case WindowEventKind.FocusGained: _focus.Gained(); _inputArrived = true; break;
            case WindowEventKind.FocusLost: _focus.Lost(now); break;
            case WindowEventKind.PointerDown: Press(Canvas(e)); break;
            case WindowEventKind.AlternatePointerDown: _world.AlternatePointerDown(Canvas(e)); _inputArrived = true; break;
            case WindowEventKind.PointerUp: Release(Canvas(e)); break;
            case WindowEventKind.PointerCanceled: Release(Nowhere); break;
            case WindowEventKind.PointerMoved: _world.PointerMoved(Canvas(e)); _inputArrived = true; break;
            case WindowEventKind.PointerLeft: _world.PointerLeft(); _inputArrived = true; break;
            case WindowEventKind.KeyDown: PressKey(e); break;
            case WindowEventKind.FullScreenToggled: _fullScreenToggled = true; break;
        }
    }

    /// <summary>A settled change of focus is input: the pause a loss brings slides its panel in, frame by frame.</summary>
    void ReportFocus(bool focused)
    {
        _world.FocusChanged(focused);
        _inputArrived = true;
    }

    /// <summary>Called on every pass of the loop: a loss of focus that has lasted reaches the world now.</summary>
    public void Settle(double now) => _focus.Update(now);

    /// <summary>Whether input arrived since the last call: the world should tick now, not at its next due time.</summary>
    public bool TakeInputArrived() => Take(ref _inputArrived);

    /// <summary>Whether the window changed since the last call: its size is read again and everything drawn.</summary>
    public bool TakeWindowChanged() => Take(ref _windowChanged);

    /// <summary>Whether the player asked since the last call for full screen to be switched.</summary>
    public bool TakeFullScreenToggled() => Take(ref _fullScreenToggled);

    Vector2 Canvas(in WindowEvent e) => _windowToCanvas(new Vector2(e.X, e.Y));

    void Press(Vector2 canvasPoint)
    {
        _world.PointerDown(canvasPoint);
        PointerHeld = true;
        _inputArrived = true;
    }

    void Release(Vector2 canvasPoint)
    {
        _world.PointerUp(canvasPoint);
        PointerHeld = false;
        _inputArrived = true;
    }

    void PressKey(in WindowEvent e)
    {
        if (e.Key == Key.None || (e.IsRepeat && !RepeatingKeys.Contains(e.Key))) return;
        _world.KeyDown(e.Key);
        _inputArrived = true;
    }

    static bool Take(ref bool flag)
    {
        bool was = flag;
        flag = false;
        return was;
    }
}
