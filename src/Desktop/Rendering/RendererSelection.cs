using SDL;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering;

/// <summary>Picks the renderer before the window is made: what the command line or SUDOKU_RENDERER asks, else the
/// software renderer where no GPU is there to run GL. The check is one directory listing: on Linux a GPU that
/// Mesa can drive shows a render node in /dev/dri; without one, or with LIBGL_ALWAYS_SOFTWARE set, GL would be
/// software anyway, and at every window size the software renderer draws a frame sooner (a panel sliding in at
/// 2160x3840: 20 ms a frame against software GL's 96, and without its tens of megabytes). Elsewhere SDL's own
/// choice stands.</summary>
public static class RendererSelection
{
    public const string Variable = "SUDOKU_RENDERER";

    /// <summary>The choice the environment variable makes, or <see cref="RendererChoice.Automatic"/>.</summary>
    public static RendererChoice FromEnvironment(ILog log)
    {
        string? value = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(value)) return RendererChoice.Automatic;
        if (TryParse(value, out var choice)) return choice;
        log.Write($"{Variable}='{value}' is not software, gpu or auto; choosing for the machine.");
        return RendererChoice.Automatic;
    }

    public static bool TryParse(string text, out RendererChoice choice)
    {
        choice = text.ToLowerInvariant() switch
        {
            "software" => RendererChoice.Software,
            "gpu" => RendererChoice.Gpu,
            "auto" => RendererChoice.Automatic,
            _ => (RendererChoice)(-1),
        };
        return Enum.IsDefined(choice);
    }

    /// <summary>Whether the software renderer should draw, on this machine.</summary>
    public static bool UseSoftware(RendererChoice choice) => UseSoftware(choice, OperatingSystem.IsLinux() && !GpuLikely());

    /// <summary>Whether the software renderer should draw, where <paramref name="onlySoftwareGl"/> tells that GL
    /// would run on the processor.</summary>
    public static bool UseSoftware(RendererChoice choice, bool onlySoftwareGl) => choice switch
    {
        RendererChoice.Software => true,
        RendererChoice.Gpu => false,
        _ => onlySoftwareGl,
    };

    /// <summary>Sets SDL's hints; call before the window is made.</summary>
    public static void Apply(bool software)
    {
        if (!software) return;
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static bool GpuLikely()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } forced && forced != "0") return false;
        try
        {
            return Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any();
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
