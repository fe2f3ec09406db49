using Sudoku.Game.common;
using Sudoku.Soak;

namespace Sudoku.Soak.Tests;

/// <summary>A short soak of the whole game: random taps and keys on every screen and panel, kills and restarts, with
/// every invariant checked after every step. The long run is the Soak tool (see the README). A class per seed, so the
/// three run side by side.</summary>
public abstract class SoakTests(int seed) : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-soak-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Random_play_with_kills_and_restarts_keeps_every_invariant()
    {
        using var run = new SoakRun(seed, _folder);

        var report = run.Run(3000);

        Assert.Equal([ScreenNames.GamePlay, ScreenNames.Menu, ScreenNames.Splash], report.Screens.Order());
        Assert.True(report is { Wins: > 0, Losses: > 0, Crashes: > 0 }, report.ToString());
    }

    public sealed class Seed1() : SoakTests(1);

    public sealed class Seed2() : SoakTests(2);

    public sealed class Seed3() : SoakTests(3);
}
