using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Sudoku.Desktop.Tests.Accessibility;

/// <summary>The game played by ear: a screen reader in a session of its own reads the menu, a panel opened by a key
/// and the board's 81 squares after an entry, a note and a wrong number, hears the focus move with an arrow, and
/// presses controls and squares through their actions.</summary>
public sealed partial class ScreenReaderWindowTests(XDisplay display, ITestOutputHelper output) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-reader-test-").FullName;

    [GeneratedRegex("""^\s*table cell "row (\d), column (\d): (.*)"( focused| selected)*$""")]
    private static partial Regex CellLine();

    [ScreenReaderFact]
    public void A_screen_reader_reads_the_menu_a_panel_and_the_board_and_presses_through_actions()
    {
        using var session = new ScreenReaderSession(display);
        using var game = new GameWindow(display, Path.Combine(_dir, "data"), session.Environment);
        game.WaitForScreen("Menu");
        using var reader = new ScreenReader(session);

        var menu = Shown("menu", reader.TreeWhen("the menu", t => t.Any(l => l.Trim().StartsWith("push button \"New Game\"", StringComparison.Ordinal))));
        Assert.Contains("  frame \"Sudoku\"", menu);
        foreach (var control in new[] { "New Game", "Language", "Quit", "Settings", "Statistics", "Themes" })
            Assert.Contains(menu, line => line.Trim().StartsWith($"push button \"{control}\"", StringComparison.Ordinal));

        game.Keys("Escape");
        var question = Shown("quit question", reader.TreeWhen("the quit question as a dialog on its safe answer",
            t => t.Contains("      push button \"Stay\" focused")));
        Assert.Contains("    dialog \"Quit\"", question);
        Assert.DoesNotContain("      label \"Quit\"", question);
        // A panel still opening lets no answer close it, from a reader as from a finger.
        game.WaitUntilStill();
        Assert.True(reader.Press("Stay"));
        game.WaitForTaps("Canvas/ConfirmExitPanel/Card/NoButton", 1);
        reader.TreeWhen("the menu without the question", t => !t.Any(l => l.Contains("dialog", StringComparison.Ordinal)));

        Assert.True(reader.Press("New Game"));
        Shown("modes", reader.TreeWhen("the modes as a dialog", t => t.Any(l => l.Trim().StartsWith("push button \"Easy", StringComparison.Ordinal))));
        game.WaitUntilStill();
        Assert.True(reader.Press("Easy"));
        game.WaitForScreen("GamePlay");
        var cells = Cells(reader.TreeWhen("the board's 81 squares", t => Cells(t).Count == 81));

        game.Keys("Down");
        Wait.Until("the focus on the first square", () => reader.Focuses.Any(f => f.StartsWith("table cell row 1, column 1: ", StringComparison.Ordinal)), reader.Heard);

        var (single, digit) = SureEntry(cells);
        Assert.True(reader.Press(cells[single]));
        game.Keys(digit.ToString());
        string entered = $"row {single / 9 + 1}, column {single % 9 + 1}: {digit}";
        cells = Cells(reader.TreeOnceRenamed("table cell", entered));
        Assert.Equal(entered, cells[single]);

        // Digits its row, column and box still allow: a note the board would refuse is none of them.
        int noted = Empty(cells).First(i => Candidates(cells, i).Count >= 3);
        var notes = Candidates(cells, noted).Take(3).ToList();
        Assert.True(reader.Press(cells[noted]));
        game.Keys(["n", .. notes.Select(d => d.ToString()), "n"]);
        string withNotes = $"row {noted / 9 + 1}, column {noted % 9 + 1}: empty, notes {string.Join(' ', notes)}";
        cells = Cells(reader.TreeOnceRenamed("table cell", withNotes));
        Assert.Equal(withNotes, cells[noted]);

        var (wrongAt, wrong) = Empty(cells).Where(i => i != noted).Select(i => (i, d: GivenInRow(cells, i / 9))).First(p => p.d > 0);
        Assert.True(reader.Press(cells[wrongAt]));
        game.Keys(wrong.ToString());
        string wronged = $"row {wrongAt / 9 + 1}, column {wrongAt % 9 + 1}: {wrong}, wrong";
        var board = Shown("board", reader.TreeOnceRenamed("table cell", wronged));
        Assert.Equal(wronged, Cells(board)[wrongAt]);

        Assert.Equal(81, Cells(board).Count);
        Assert.Equal($"TABLE 9 9 {Cells(board)[2 * 9 + 4]} 2 4", reader.TableCell(2, 4));
        Assert.Contains(board, line => line.Trim() == "label \"Mistakes 1/3\"");
        Assert.Contains(board, line => line.Trim() == "label \"Hints 3\"");
        Assert.Contains(board, line => line.Trim().StartsWith($"table cell \"{cells[wrongAt][..cells[wrongAt].IndexOf(':')]}", StringComparison.Ordinal) && line.Contains(" focused", StringComparison.Ordinal));
        game.Close();
    }

    List<string> Shown(string what, List<string> tree)
    {
        output.WriteLine($"The {what}, as the screen reader lists it:\n{string.Join('\n', tree)}\n");
        return tree;
    }

    static List<string> Cells(List<string> tree) =>
        tree.Select(l => CellLine().Match(l)).Where(m => m.Success).Select(m => $"row {m.Groups[1].Value}, column {m.Groups[2].Value}: {m.Groups[3].Value}").ToList();

    static IEnumerable<int> Empty(List<string> cells) => Enumerable.Range(0, 81).Where(i => cells[i].EndsWith(": empty", StringComparison.Ordinal));

    static int Digit(string cell) => cell[(cell.IndexOf(':') + 2)..] is var shown && shown.Length > 0 && char.IsAsciiDigit(shown[0]) ? shown[0] - '0' : 0;

    /// <summary>A digit the row was given, so a second one is wrong, and one the pad still offers (not all nine shown).</summary>
    static int GivenInRow(List<string> cells, int row) =>
        Enumerable.Range(row * 9, 9).Where(i => cells[i].EndsWith(", given", StringComparison.Ordinal)).Select(i => Digit(cells[i]))
            .FirstOrDefault(d => cells.Count(c => Digit(c) == d) < 9);

    /// <summary>A digit that is sure to be right: the only one an empty square's row, column and box leave, else
    /// the only place left for a digit in a house (an easy deal may offer only the second kind).</summary>
    static (int Square, int Digit) SureEntry(List<string> cells)
    {
        foreach (int square in Empty(cells))
            if (Candidates(cells, square) is [var digit]) return (square, digit);
        foreach (var house in Houses())
            for (int digit = 1; digit <= 9; digit++)
                if (house.Where(i => Digit(cells[i]) == 0 && Candidates(cells, i).Contains(digit)).ToList() is [var only])
                    return (only, digit);
        throw new InvalidOperationException("The puzzle dealt has no square sure of its digit.\n" + string.Join('\n', cells));
    }

    /// <summary>The squares of each row, column and box.</summary>
    static IEnumerable<int[]> Houses() => Enumerable.Range(0, 9).SelectMany(h => new[]
    {
        Enumerable.Range(0, 9).Select(k => h * 9 + k).ToArray(),
        Enumerable.Range(0, 9).Select(k => k * 9 + h).ToArray(),
        Enumerable.Range(0, 9).Select(k => h / 3 * 27 + h % 3 * 3 + k / 3 * 9 + k % 3).ToArray(),
    });

    static List<int> Candidates(List<string> cells, int square)
    {
        int row = square / 9, column = square % 9, box = row / 3 * 3 * 9 + column / 3 * 3;
        var seen = Enumerable.Range(0, 9).SelectMany(k => new[] { row * 9 + k, k * 9 + column, box + k / 3 * 9 + k % 3 }).Select(i => Digit(cells[i])).ToHashSet();
        return Enumerable.Range(1, 9).Where(d => !seen.Contains(d)).ToList();
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
