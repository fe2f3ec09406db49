using System.Text;
using static SDL.SDL3;

namespace Sudoku.Desktop.Tracing;

/// <summary>With SUDOKU_FRAME_TRACE=1, logs where the time goes from SDL queueing an input event to the present
/// that shows its frame: one line per such frame, each step's milliseconds since the step before.</summary>
public sealed class InputLatencyTrace
{
    readonly bool _enabled = FrameTrace.Enabled;
    readonly StringBuilder _line = new();
    ulong _queuedNs, _lastNs;

    /// <summary>An input event SDL queued at <paramref name="timestampNs"/> (its clock); the earliest since the
    /// last traced frame counts.</summary>
    public void Queued(ulong timestampNs)
    {
        if (!_enabled || _queuedNs != 0) return;
        _queuedNs = timestampNs;
        _lastNs = timestampNs;
        _line.Clear().Append("[sudoku] input");
    }

    /// <summary>A step of the frame that answers the input is done.</summary>
    public void Mark(string step)
    {
        if (_queuedNs == 0) return;
        ulong now = SDL_GetTicksNS();
        _line.Append($" {step} {(now - _lastNs) / 1e6:F2}");
        _lastNs = now;
    }

    /// <summary>The frame was presented (or drew nothing): the line is written.</summary>
    public void End(bool presented)
    {
        if (_queuedNs == 0) return;
        _line.Append($" total {(SDL_GetTicksNS() - _queuedNs) / 1e6:F2} ms{(presented ? "" : " (nothing drawn)")}");
        Console.Error.WriteLine(_line.ToString());
        _queuedNs = 0;
    }
}
