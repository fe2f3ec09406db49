using SDL;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>Wakes the frame loop from another thread: SDL's queue takes an event from anywhere, and the loop's wait
/// ends on it.</summary>
public static unsafe class LoopWake
{
    public static void Push()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }
}
