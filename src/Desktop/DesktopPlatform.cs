using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>The machine as the game sees it in the SDL window.</summary>
public sealed unsafe class DesktopPlatform(string dataFolder) : IPlatform
{
    bool _keepAwake;
    bool _videoReady;

    public string DataFolder { get; } = dataFolder;
    public DateTime Now => DateTime.Now;
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);
    public RectF SafeArea => new(0, 0, ScreenSize.Width, ScreenSize.Height);

    /// <summary>Set when the game asked to end; the loop quits the world properly and exits.</summary>
    public bool QuitAsked { get; private set; }

    public bool KeepScreenAwake
    {
        get => _keepAwake;
        set
        {
            _keepAwake = value;
            if (!_videoReady) return;
            if (value) SDL_DisableScreenSaver();
            else SDL_EnableScreenSaver();
        }
    }

    public void Quit() => QuitAsked = true;

    /// <summary>The video system is up: a wish to keep the screen awake made before now takes effect.</summary>
    public void VideoReady()
    {
        _videoReady = true;
        if (_keepAwake) SDL_DisableScreenSaver();
    }
}
