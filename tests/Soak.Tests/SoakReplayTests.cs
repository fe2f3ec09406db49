using Sudoku.Soak;

namespace Sudoku.Soak.Tests;

/// <summary>A soak is repeatable: a failure it finds can be played again from its seed.</summary>
public sealed class SoakReplayTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-soak-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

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
