using Sudoku.Game.common;
using Sudoku.Soak;

namespace Sudoku.Soak.Tests;

/// <summary>A short soak of the whole game: random taps and keys on every screen and panel, kills and restarts, with
/// every invariant checked after every step. The long run is the Soak tool (see the README).</summary>
public sealed class SoakTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-soak-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_with_kills_and_restarts_keeps_every_invariant(int seed)
    {
        using var run = new SoakRun(seed, _folder);

        var report = run.Run(3000);

        Assert.Equal([ScreenNames.GamePlay, ScreenNames.Menu, ScreenNames.Splash], report.Screens.Order());
        Assert.True(report is { Wins: > 0, Losses: > 0, Crashes: > 0 }, report.ToString());
    }

    [Fact]
    public void The_same_seed_plays_the_same_run()
    {
        Assert.Equal(Played(Path.Combine(_folder, "first")), Played(Path.Combine(_folder, "second")));
    }

    static string Played(string folder)
    {
        using var run = new SoakRun(4, folder);
        return run.Run(1000).ToString();
    }
}
