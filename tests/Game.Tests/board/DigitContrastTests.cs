using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Xunit.Abstractions;

namespace Sudoku.Game.Tests.board;

/// <summary>Every kind of digit against its square, in every highlight state the board can reach, measured on the
/// frame the board really draws: a selection is made with the pointer (which stays over the square, as a mouse
/// does), and each digit's contrast is read from the draw list, in the light set and in the dark one.</summary>
public sealed class DigitContrastTests(ITestOutputHelper output)
{
    const double Least = 4.5;
    static readonly string[] Kinds = { "given", "entered", "note", "wrong" };
    static readonly string[] States = { "plain", "selected", "same number", "row", "column", "box" };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_digit_reads_at_least_four_and_a_half_to_one_in_every_highlight_state(int darkSet)
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("Theme_Changed", darkSet));
        var empty = Enumerable.Range(0, 81).Where(i => BoardFixture.Puzzle.unsolved_data[i] == 0).ToArray();
        int given = Enumerable.Range(0, 81).First(i => BoardFixture.Puzzle.unsolved_data[i] != 0);
        int shownDigit = BoardFixture.Puzzle.unsolved_data[given];
        board.Enter(empty[0], BoardFixture.Puzzle.solved_data[empty[0]]);
        board.Enter(empty[1], WrongDigitFor(empty[1], shownDigit));
        board.TapSquare(empty[2]);
        board.TapNotes();
        foreach (var digit in new[] { 1, 5, 9 }) board.TapDigit(digit);
        board.TapNotes();
        var worst = new Dictionary<(string kind, string state), double>();
        // A wrong number that took the equal-number highlight, erased, then given notes: notes over the highlight.
        board.Enter(empty[3], WrongDigitFor(empty[3], shownDigit));
        Select(board, empty[3]);
        board.TapEraser();
        board.TapNotes();
        board.TapDigit(4);
        board.TapNotes();
        board.Host.Step();
        Measure(board, empty[3], worst);

        for (int selected = 0; selected < 81; selected++)
        {
            Select(board, selected);
            Measure(board, selected, worst);
        }

        Report(worst);
        foreach (var kind in Kinds)
            foreach (var state in States.Where(s => kind != "note" || s != "same number"))
                Assert.True(worst.ContainsKey((kind, state)), $"No {kind} digit was seen {state}.");
        Assert.All(worst, pair => Assert.True(pair.Value >= Least, $"A {pair.Key.kind} digit ({pair.Key.state}) reads at {pair.Value:0.00}:1."));
    }

    public static TheoryData<int, int, int> LabelCases => new()
    {
        // night mode, window size
        { 0, 540, 960 }, { 1, 540, 960 }, { 0, 1920, 1080 }, { 1, 1920, 1080 },
    };

    /// <summary>The pad, the tools, the top bar, the history bar and the "Show me" card follow the board into the
    /// night: at night every label (digit, caption, count) is light on a dark ground, and by day and at night it
    /// reads at 4.5:1 on what it sits on, tile or page.</summary>
    [Theory]
    [MemberData(nameof(LabelCases))]
    public void Every_label_around_the_board_reads_at_least_four_and_a_half_to_one_by_day_and_at_night(int darkSet, int width, int height)
    {
        using var board = new BoardFixture(host =>
        {
            host.World.Prefs.SetInt("Theme_Changed", darkSet);
            host.Resize(width, height);
        });
        bool night = darkSet == 1;
        int measured = AssertLabelsRead(board, night, "TopBar", "Tools", "NumberButtons", "AssistBar");
        // The card lies over the digits (and tall, the tools), so it is read alone once open.
        board.Host.Tap("Canvas/AssistBar/ShowMeButton");
        board.Host.Step();
        measured += AssertLabelsRead(board, night, "ShowMePanel");

        Assert.True(measured > 20, "The labels around the board were not found.");
    }

    static int AssertLabelsRead(BoardFixture board, bool night, params string[] parts)
    {
        var probe = new ContrastProbe(board.Host.World.BuildDrawList());
        var labels = parts.SelectMany(part => board.Host.Get("Canvas/" + part).SelfAndDescendants())
            .Where(o => o.ActiveInHierarchy && o.GetComponent<Text>() is { Enabled: true } text && !string.IsNullOrWhiteSpace(text.Content))
            // A control that cannot be pressed reads faint on purpose (DisabledLookTests).
            .Where(o => o.Parent?.GetComponent<Selectable>() is not { Interactable: false })
            .ToList();
        foreach (var label in labels)
        {
            if (probe.LuminancesOf(label) is not var (ink, ground)) continue;
            string name = $"{label} \"{label.GetComponent<Text>()!.Content}\"";
            Assert.True(ContrastProbe.Ratio(ink, ground) >= Least, $"{name} reads at {ContrastProbe.Ratio(ink, ground):0.00}:1.");
            if (night) Assert.True(ink > ground, $"{name} stays dark on a light ground at night.");
        }
        return labels.Count;
    }

    static int WrongDigitFor(int square, int preferred) =>
        BoardFixture.Puzzle.solved_data[square] == preferred ? preferred % 9 + 1 : preferred;

    static void Select(BoardFixture board, int square)
    {
        var target = board.Grid.grid_squares[square];
        var centre = target.Transform.LocalToCanvas().Apply(target.Transform.Rect.Center);
        var world = board.Host.World;
        world.PointerMoved(centre);
        world.PointerDown(centre);
        world.PointerUp(centre);
        board.Host.Step();
    }

    static void Measure(BoardFixture board, int selected, Dictionary<(string, string), double> worst)
    {
        var probe = new ContrastProbe(board.Host.World.BuildDrawList());
        for (int i = 0; i < 81; i++)
        {
            var square = board.Square(i);
            string state = StateOf(board, i, selected);
            foreach (var (kind, label) in LabelsOf(square))
                if (probe.ContrastOf(label) is { } ratio)
                    worst[(kind, state)] = Math.Min(ratio, worst.GetValueOrDefault((kind, state), double.MaxValue));
        }
    }

    static string StateOf(BoardFixture board, int square, int selected)
    {
        int row = square / 9, column = square % 9;
        int selectedRow = selected / 9, selectedColumn = selected % 9;
        if (square == selected) return "selected";
        if (board.HighlightAlpha(square) > 0) return "same number";
        if (row == selectedRow) return "row";
        if (column == selectedColumn) return "column";
        return row / 3 == selectedRow / 3 && column / 3 == selectedColumn / 3 ? "box" : "plain";
    }

    static IEnumerable<(string kind, GameObject label)> LabelsOf(Grid_Layout square)
    {
        string kind = square.has_default_value ? "given" : square.has_wrong_value ? "wrong" : "entered";
        if (square.Get_Square_Number > 0) yield return (kind, square.number_text!);
        foreach (var note in square.number_notes)
            if (!string.IsNullOrWhiteSpace(note.GetComponent<Text>()!.Content)) yield return ("note", note);
    }

    void Report(Dictionary<(string kind, string state), double> worst)
    {
        output.WriteLine("| digit | " + string.Join(" | ", States) + " |");
        foreach (var kind in Kinds)
            output.WriteLine($"| {kind} | " + string.Join(" | ",
                States.Select(s => worst.TryGetValue((kind, s), out var r) ? $"{r:0.00}" : "-")) + " |");
    }
}
