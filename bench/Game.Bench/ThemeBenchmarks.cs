using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Rendering;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.themes;

namespace Sudoku.Game.Bench;

/// <summary>From a tap on a theme tile to the new background's pixels, as the window makes them: the tap (selection,
/// the stored index, every image that shows the background), the frame's draw list, and rasterising the new picture at
/// the default window's size (540 × 960), which the renderer does once before the picture first shows.</summary>
[MemoryDiagnoser]
public class ThemeBenchmarks
{
    const int Width = 540, Height = 960;
    static readonly GameSettings Settings = new() { Effects = () => Array.Empty<AudioClip>() };

    HeadlessHost _host = null!;
    byte[] _pixels = null!;

    [Params(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10)]
    public int Theme { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(world => SudokuGame.Install(world, Settings));
        for (int i = 0; i < ThemeCatalogue.Count; i++) _host.World.Prefs.SetInt(i.ToString(), 1);
        _host.Load(ScreenNames.Menu);
        _host.Tap("Canvas/Cups");
        _host.Run(1);
        _pixels = new byte[Width * Height * 4];
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Another tile is selected first (not measured apart: its picture is not rasterised), so every run
    /// changes the background.</summary>
    [Benchmark]
    public Picture TapATileToTheNewBackground()
    {
        _host.Tap(Tile(Theme == 0 ? 1 : 0));
        _host.Tap(Tile(Theme));
        var background = Get_Image.instance!.bg_image!.Sprite!;
        _host.World.BuildDrawList();
        background.Rasterize(Width, Height, _pixels);
        return background;
    }

    static string Tile(int index) => $"Canvas/{ThemePanel.Name}/Card/Themes/Theme{index}";
}
