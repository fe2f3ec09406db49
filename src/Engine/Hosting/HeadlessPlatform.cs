using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;

namespace Sudoku.Engine.Hosting;

/// <summary>A machine for tests: a fixed date that the test moves, a portrait screen, a data folder of its own.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public string DataFolder { get; } = dataFolder;
    public DateTime Now { get; set; } = new(2027, 3, 5, 10, 0, 0, DateTimeKind.Local);
    public (int Width, int Height) ScreenSize { get; set; } = (1080, 1920);
    public RectF SafeArea { get; set; } = new(0, 0, 1080, 1920);
    public bool KeepScreenAwake { get; set; }
    public int QuitCalls { get; private set; }

    public void Quit() => QuitCalls++;
}
