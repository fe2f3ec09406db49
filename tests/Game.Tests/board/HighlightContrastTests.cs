using System.Numerics;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.themes;
using Xunit.Abstractions;

namespace Sudoku.Game.Tests.board;

/// <summary>What a selection lays on the board, read from the frame it draws: the same numbers stand out of the tinted
/// row, column and box, the lines' tint still shows, and the puzzle's squares stay apart from all of them. The digits
/// on them are <see cref="DigitContrastTests"/>' to judge, the player's colours against them
/// <see cref="PlayerColoursTests"/>'.</summary>
public sealed class HighlightContrastTests(ITestOutputHelper output)
{
    const double LeastHighlightContrast = 1.5;
    const double LeastTintContrast = 1.1;
    // CIEDE2000, well past a just noticeable difference (about 1): told apart at a glance.
    const double LeastApart = 4;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_same_numbers_the_tinted_lines_and_the_puzzles_squares_stay_apart(int darkSet)
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("Theme_Changed", darkSet));
        var scene = Scene.Lay(board);
        var probe = new ContrastProbe(board.Host.World.BuildDrawList());
        Vector3 Ground(int square) => probe.GroundOf(board.Grid.grid_squares[square]);

        var plain = Ground(scene.Plain);
        var lines = Ground(scene.InLines);
        var same = Ground(scene.SameNumber);
        var grounds = new (string name, Vector3 colour)[]
        {
            ("a bare square", plain), ("the tinted lines", lines), ("the same number", same),
            ("the puzzle's square", Ground(scene.PuzzlePlain)), ("the puzzle's square in the lines", Ground(scene.PuzzleInLines)),
            ("the puzzle's same number", Ground(scene.PuzzleSameNumber)),
        };
        foreach (var (name, colour) in grounds) output.WriteLine($"{name}: L {ContrastProbe.Luminance(colour):0.000}");

        AssertContrast(lines, same, LeastHighlightContrast, "the same number against the tinted lines");
        AssertContrast(plain, lines, LeastTintContrast, "the tinted lines against a bare square");
        foreach (var (a, b) in new[] { (3, 0), (3, 1), (3, 2), (4, 1), (5, 2) })
            AssertApart(grounds[a], grounds[b]);
        var set = darkSet == 1 ? BoardColourSet.Dark : BoardColourSet.Light;
        foreach (var tint in new[] { set.FilterCandidate, set.FilterPair })
            AssertApart(grounds[2], ("a digit filter's tint", ColourVision.Over(tint, plain)));
    }

    void AssertContrast(Vector3 a, Vector3 b, double least, string what)
    {
        double ratio = ContrastProbe.Ratio(a, b);
        output.WriteLine($"{what}: {ratio:0.00}:1");
        Assert.True(ratio >= least, $"{what} reads at {ratio:0.00}:1.");
    }

    void AssertApart((string name, Vector3 colour) a, (string name, Vector3 colour) b)
    {
        double distance = ColourVision.Distance(a.colour, b.colour, null);
        output.WriteLine($"{a.name} and {b.name}: ΔE2000 {distance:0.0}");
        Assert.True(distance >= LeastApart, $"{a.name} and {b.name} are only ΔE2000 {distance:0.0} apart.");
    }

    /// <summary>A number of the puzzle's selected after the player entered the same number elsewhere, and one square
    /// of each kind around it. Taps only, so no hover darkens the selected square.</summary>
    sealed record Scene(int Plain, int InLines, int SameNumber, int PuzzlePlain, int PuzzleInLines, int PuzzleSameNumber)
    {
        public static Scene Lay(BoardFixture board)
        {
            var puzzle = BoardFixture.Puzzle;
            bool Given(int i) => puzzle.unsolved_data[i] != 0;
            var lines = Line_Indicator.instance!;
            for (int selected = 0; selected < 81; selected++)
            {
                if (!Given(selected)) continue;
                int digit = puzzle.unsolved_data[selected];
                var inLines = lines.Get_Horizontal_Line(selected).Concat(lines.Get_Vertical_Line(selected)).Concat(lines.Get_Square(selected)).ToHashSet();
                var outside = Enumerable.Range(0, 81).Where(i => !inLines.Contains(i)).ToList();
                int entered = outside.FirstOrDefault(i => !Given(i) && puzzle.solved_data[i] == digit, -1);
                int puzzleSame = outside.FirstOrDefault(i => puzzle.unsolved_data[i] == digit, -1);
                if (entered < 0 || puzzleSame < 0) continue;

                board.Enter(entered, digit);
                board.TapSquare(selected);
                board.Host.Step();
                bool Filtered(int i) => board.Grid.grid_squares[i].FindChild(DigitFilter.LayerName)!.GetComponent<Image>()!.Color.A > 0;
                return new Scene(
                    Plain: outside.First(i => !Given(i) && i != entered && !Filtered(i)),
                    InLines: inLines.First(i => !Given(i)),
                    SameNumber: entered,
                    PuzzlePlain: outside.First(i => Given(i) && puzzle.unsolved_data[i] != digit),
                    PuzzleInLines: inLines.First(i => Given(i) && i != selected),
                    PuzzleSameNumber: puzzleSame);
            }
            throw new InvalidOperationException("The puzzle has no number to select that the player can also enter elsewhere.");
        }
    }
}
