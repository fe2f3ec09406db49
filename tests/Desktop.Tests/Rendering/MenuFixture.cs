using Sudoku.Engine.Hosting;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests.Rendering;

/// <summary>The real game headless on its menu, at a window size, with a data folder of its own that goes with it.</summary>
public class MenuFixture : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-render-").FullName;

    public MenuFixture(int width, int height)
    {
        Host = new HeadlessHost(world => Sudoku.Game.SudokuGame.Install(world, new GameSettings()), _dir);
        Host.Resize(width, height);
        Host.Load(ScreenNames.Menu);
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
