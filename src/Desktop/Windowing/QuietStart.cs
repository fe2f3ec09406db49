using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Sudoku.Desktop.Windowing;

/// <summary>Keeps the libraries' start-up chatter out of the player's terminal unless the run is traced: Wayland's
/// complaint when XDG_RUNTIME_DIR is not set (it cannot connect then, so X11 is asked for at once), PipeWire's
/// warnings on a machine without its configuration or its daemon, and ALSA's when there is no sound card. The game's
/// own line says that it plays silently. A choice the player made in the environment is left as it is.</summary>
public static unsafe partial class QuietStart
{
    public static void Apply(bool trace)
    {
        if (trace || !OperatingSystem.IsLinux()) return;
        bool noWayland = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
            && !Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? "");
        // SDL_VIDEO_DRIVER in the environment wins over this hint.
        if (noWayland) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // PipeWire reads its log level from the process's own environment, which .NET's copy does not reach.
        SDL_setenv_unsafe("PIPEWIRE_DEBUG", "0", 0);
        try
        {
            SetAlsaErrorHandler(&IgnoreAlsaError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA, no chatter from it.
        }
    }

    // ALSA passes a printf format and its arguments after these; they are not read.
    [UnmanagedCallersOnly]
    static void IgnoreAlsaError(byte* file, int line, byte* function, int error, byte* format) { }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetAlsaErrorHandler(delegate* unmanaged<byte*, int, byte*, int, byte*, void> handler);
}
