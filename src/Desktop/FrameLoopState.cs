using Sudoku.Engine.Rendering;

namespace Sudoku.Desktop;

/// <summary>What the window's loop carries from one pass to the next: when things are due, what it last drew, and
/// what happened since it last rested.</summary>
internal sealed class FrameLoopState
{
    bool _screenToStart, _screenToCollect, _untoldChange;

    /// <summary>When the last frame ran, in seconds of the loop's clock.</summary>
    public double LastTick { get; set; }

    /// <summary>When the loop next has something to do: a frame, or sound to feed.</summary>
    public double NextPass { get; set; }

    /// <summary>When the world's next frame is due.</summary>
    public double NextFrame { get; set; }

    public long Frames { get; set; }

    /// <summary>Frames in a row whose draw list did not change.</summary>
    public int QuietFrames { get; set; }

    /// <summary>The loop is waiting longer than a frame, because nothing moves.</summary>
    public bool Slept { get; set; }

    /// <summary>The wait ends at a moment a component asked for (the clock's next second), not at a routine's.</summary>
    public bool SleptForWake { get; set; }

    /// <summary>Something moved since the loop last rested, so a rest has buffers to give back.</summary>
    public bool MovedSinceRest { get; set; }

    /// <summary>The whole window must be drawn: it was shown, exposed or resized.</summary>
    public bool Dirty { get; set; } = true;

    /// <summary>The window has shown its first picture.</summary>
    public bool Presented { get; set; }

    public DrawList? LastDrawn { get; set; }

    /// <summary>The screen shown last, until its first picture has been presented.</summary>
    public string? ScreenNotYetPresented { get; set; }

    /// <summary>A screen was built: its starts are due before it is drawn, and its garbage once it is still.</summary>
    public void ScreenBuilt() => _screenToStart = _screenToCollect = true;

    /// <summary>Whether a screen was built whose starts have not yet had a frame of their own.</summary>
    public bool TakeScreenToStart() => Take(ref _screenToStart);

    /// <summary>Whether a screen was built whose garbage has not yet been collected.</summary>
    public bool TakeScreenToCollect() => Take(ref _screenToCollect);

    /// <summary>Notes that the picture changed or input came since a trace last said that nothing moves.</summary>
    public void Changed() => _untoldChange = true;

    /// <summary>Whether there was a change untold, which is told now.</summary>
    public bool TakeUntoldChange() => Take(ref _untoldChange);

    static bool Take(ref bool flag)
    {
        bool was = flag;
        flag = false;
        return was;
    }
}
