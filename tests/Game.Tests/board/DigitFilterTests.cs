/*
 * Drives the digit and pairs filters by keys, pointer and buttons, and reads the result from the
 * colours on the squares. Expected squares come from the solver library's candidate masks,
 * computed from the same puzzle that the board was given. xUnit builds a new instance for each
 * case, so each starts with a fresh board in _board, which Dispose closes. Input is followed by a
 * step of the host before colours are read, and the last test measures a drawn frame through
 * ContrastProbe.
 */
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Input;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.screens;
using Sudoku.Solver;
using Xunit.Abstractions;

namespace Sudoku.Game.Tests.board;

/// <summary>"Where can this digit go" on the real screen: the squares it tints against the candidates the solver
/// library computes, the ways a digit is chosen, the two-candidate filter, and the marked notes' contrast.</summary>
public sealed class DigitFilterTests(ITestOutputHelper output) : IDisposable
{
    readonly BoardFixture _board = new();

    public void Dispose() => _board.Dispose();

    DigitFilter Filter => _board.Host.Get<DigitFilter>("Canvas/Board/Grid");

    /// <summary>
    /// Reads the filter's own layer on the square, so highlights kept elsewhere do not count.
    /// </summary>
    Color Tint(int square) => DigitFilter.Layer(_board.Square(square)).Color;

    /// <summary>
    /// Compares colours exactly and yields indices in rising order, which lets callers compare
    /// sequences directly.
    /// </summary>
    IEnumerable<int> TintedWith(Color tint) => Enumerable.Range(0, 81).Where(i => Tint(i) == tint);

    /// <summary>
    /// Sends only the key press, with no release, then steps once. Because this method is called
    /// Key, the tests write the enum as Engine.Input.Key.
    /// </summary>
    void Key(Key key)
    {
        _board.Host.World.KeyDown(key);
        _board.Host.Step();
    }

    /// <summary>
    /// One bit mask for each square, with digit d at bit d - 1: a square that can take 2 or 4 has
    /// the mask 2 + 8 = 10.
    /// </summary>
    static int[] Candidates(int[] digits)
    {
        var grid = CandidateGrid.FromPuzzle(digits);
        return Enumerable.Range(0, 81).Select(grid.CandidatesAt).ToArray();
    }

    /// <summary>
    /// The digits include 1 and 9, the two ends of the key range that the test counts through.
    /// </summary>
    public static TheoryData<string, Sudoku_Board_Data, int> Boards => new()
    {
        { "easy", Sudoku_Easy_Data.Get_Data()[0], 1 },
        { "medium", Sudoku_Medium_Data.Get_Data()[4], 5 },
        { "hard", Sudoku_Hard_Data.Get_Data()[2], 9 },
        { "expert", Sudoku_Expert_Data.Get_Data()[6], 3 },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Shift_and_a_digit_tint_exactly_its_candidates_squares_and_mark_its_notes(string name, Sudoku_Board_Data puzzle, int digit)
    {
        _board.Grid.Set_Grid_Square_Data(puzzle);
        // The notes are filled after the puzzle is set, so that there are notes of this puzzle to
        // mark.
        _board.Host.Tap("Canvas/Tools/FillNotesButton");
        _board.Host.Step();

        // Relies on the nine Shift keys having consecutive values: digit 5 is four past
        // ShiftDigit1.
        Key(Engine.Input.Key.ShiftDigit1 + digit - 1);

        // The shift binds tighter than the &, so digit 9 tests bit 8, which is 256.
        var expected = Enumerable.Range(0, 81).Where(i => (Candidates(puzzle.unsolved_data)[i] & 1 << (digit - 1)) != 0);
        Assert.True(expected.SequenceEqual(TintedWith(BoardColourSet.Light.FilterCandidate)), name);
        // All nine note labels of all squares are checked, so a label of another digit in the
        // marked colour fails too.
        Assert.All(_board.Squares, square => Assert.All(Enumerable.Range(1, 9), d =>
            Assert.Equal(d == digit, SquareNotes.Label(square.number_notes, d).Color == BoardColourSet.Light.MarkedNote)));
        // The same key pressed again takes the filter off.
        Key(Engine.Input.Key.ShiftDigit1 + digit - 1);
        Assert.Empty(TintedWith(BoardColourSet.Light.FilterCandidate));
    }

    static SquareMarks Marks(Grid_Layout square) => square.GetComponent<SquareMarks>()!;

    /// <summary>Every corner mark shown in the marked colour exactly when it is of <paramref name="digit"/>.</summary>
    void AssertCornerMarksMarkedFor(int digit, string name) =>
        Assert.All(_board.Squares, square => Assert.All(Marks(square).CornerPlaces.Where(place => place.Content.Length == 1), place =>
            Assert.True((place.Content == digit.ToString()) == (place.Color == BoardColourSet.Light.MarkedNote), $"{name}: {place.Content}")));

    /// <summary>
    /// Each way makes its choice at once and returns the action that lets go, so the test can look
    /// at the marks in between. The data is static, so the running test is passed in to reach its
    /// board.
    /// </summary>
    public static TheoryData<string, Func<DigitFilterTests, int, Action>> WaysToChoose => new()
    {
        { "Shift and the digit", (test, digit) =>
            {
                test.Key(Engine.Input.Key.ShiftDigit1 + digit - 1);
                return () => test.Key(Engine.Input.Key.ShiftDigit1 + digit - 1);
            } },
        { "holding its pad button", (test, digit) =>
            {
                var button = test._board.Host.Get("Canvas/NumberButtons/" + digit);
                var centre = button.Transform.LocalToCanvas().Apply(button.Transform.Rect.Center);
                test._board.Host.World.PointerDown(centre);
                // Keeps the pointer down long enough to count as a hold; the release belongs to
                // the returned action, because it ends the filter.
                test._board.Host.Run(0.6);
                return () =>
                {
                    test._board.Host.World.PointerUp(centre);
                    test._board.Host.Step();
                };
            } },
        { "tapping a square that shows it", (test, digit) =>
            {
                // Needs a given square with this digit in the fixture's puzzle, or IndexOf would
                // return -1.
                test._board.TapSquare(Array.IndexOf(BoardFixture.Puzzle.unsolved_data, digit));
                test._board.Host.Step();
                return () =>
                {
                    test._board.TapSquare(Array.IndexOf(BoardFixture.Puzzle.unsolved_data, 0));
                    test._board.Host.Step();
                };
            } },
    };

    [Theory]
    [MemberData(nameof(WaysToChoose))]
    public void A_chosen_digit_marks_its_corner_marks_and_letting_it_go_unmarks_them(string name, Func<DigitFilterTests, int, Action> choose)
    {
        const int digit = 4;
        var empty = Enumerable.Range(0, 81).Where(i => _board.Square(i)._number == 0).Take(3).ToArray();
        // The first argument is a mask of corner digits, the second a colour. Here the mask is 8 +
        // 1, so 4 stands beside a 1 that must stay unmarked.
        Marks(_board.Square(empty[0])).Set(1 << (digit - 1) | 1 << 0, 0);
        // Only a 9 at first, so the 4 toggled in later is new to this square.
        Marks(_board.Square(empty[1])).Set(1 << 8, 2);
        Marks(_board.Square(empty[2])).Set(0x1FF, 5);

        var letGo = choose(this, digit);
        Assert.Equal(digit, Filter.Digit);
        AssertCornerMarksMarkedFor(digit, name);
        // A mark written while the digit is shown is marked at once.
        Marks(_board.Square(empty[1])).ToggleCorner(digit);
        AssertCornerMarksMarkedFor(digit, name);

        letGo();
        Assert.Equal(0, Filter.Digit);
        // No corner mark reads "0", so passing 0 demands that none has the marked colour.
        AssertCornerMarksMarkedFor(0, name);
    }

    [Fact]
    public void Holding_a_pad_digit_shows_it_while_held_and_enters_nothing()
    {
        int square = Array.IndexOf(BoardFixture.Puzzle.unsolved_data, 0);
        // The square's right answer, so an entry made by mistake on release would be accepted and
        // show up in _number.
        int digit = BoardFixture.Puzzle.solved_data[square];
        _board.TapSquare(square);
        var button = _board.Host.Get("Canvas/NumberButtons/" + digit);
        var centre = button.Transform.LocalToCanvas().Apply(button.Transform.Rect.Center);

        _board.Host.World.PointerDown(centre);
        _board.Host.Run(0.6);
        // Has to be read before the pointer goes up, since the release resets it to 0.
        int whileHeld = Filter.Digit;
        _board.Host.World.PointerUp(centre);
        _board.Host.Step();

        Assert.Equal((digit, 0, 0), (whileHeld, Filter.Digit, _board.Square(square)._number));
    }

    [Fact]
    public void A_tapped_square_with_a_number_shows_that_digit_until_an_empty_one_is_tapped()
    {
        int given = Array.FindIndex(BoardFixture.Puzzle.unsolved_data, d => d != 0);
        _board.TapSquare(given);
        _board.Host.Step();
        Assert.Equal(BoardFixture.Puzzle.unsolved_data[given], Filter.Digit);
        Assert.NotEmpty(TintedWith(BoardColourSet.Light.FilterCandidate));

        _board.TapSquare(Array.IndexOf(BoardFixture.Puzzle.unsolved_data, 0));
        _board.Host.Step();
        Assert.Equal(0, Filter.Digit);
        Assert.Empty(TintedWith(BoardColourSet.Light.FilterCandidate));
    }

    [Fact]
    public void The_pairs_filter_tints_the_squares_with_exactly_two_candidates()
    {
        var puzzle = Sudoku_Hard_Data.Get_Data()[0];
        _board.Grid.Set_Grid_Square_Data(puzzle);

        Key(Engine.Input.Key.B);

        var candidates = Candidates(puzzle.unsolved_data);
        // Two set bits in the mask mean exactly two candidates.
        var pairs = Enumerable.Range(0, 81).Where(i => BitOperations.PopCount((uint)candidates[i]) == 2).ToArray();
        // Without this, a puzzle with no pairs would match a filter that tints nothing.
        Assert.NotEmpty(pairs);
        Assert.Equal(pairs, TintedWith(BoardColourSet.Light.FilterPair));
        Assert.True(Filter.Pairs);
        // The button switches off what the B key switched on, so both work on one state.
        _board.Host.Tap("Canvas/MarksRow/PairsButton");
        _board.Host.Step();
        Assert.Empty(TintedWith(BoardColourSet.Light.FilterPair));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_marked_note_or_corner_mark_reads_at_least_four_and_a_half_to_one_on_its_square_coloured_or_not(int darkSet)
    {
        // The theme is set while the fixture is being built, so this test needs a board of its own
        // instead of _board.
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("Theme_Changed", darkSet));
        board.Host.Tap("Canvas/Tools/FillNotesButton");
        board.Host.Step();
        // Every corner mark on a square of each colour, and on one without.
        var cornered = board.Squares.Where(s => s._number == 0).Take(SquareMarks.ColourCount + 1).ToArray();
        // The index doubles as the colour, from 0 for none up to ColourCount, and 0x1FF sets all
        // nine corner digits.
        for (int colour = 0; colour < cornered.Length; colour++) Marks(cornered[colour]).Set(0x1FF, colour);
        foreach (var (square, colour) in board.Squares.Where(s => s._number == 0).Skip(cornered.Length)
                     .Select((square, i) => (square, i % (SquareMarks.ColourCount + 1))))
            Marks(square).Set(0, colour);
        // Starting from the largest value makes the range checks at the end fail if no mark was
        // ever measured.
        double worstNote = double.MaxValue, worstCorner = double.MaxValue;
        // The selection moves down the middle column as the digit rises: digit * 9 - 5 is square 4
        // for digit 1 and square 76 for digit 9.
        for (int digit = 1; digit <= 9; digit++)
        {
            board.Host.World.KeyDown(Engine.Input.Key.ShiftDigit1 + digit - 1);
            board.Host.Step();
            // With a selection, so the row, column and box tints lie under some of the marked notes.
            board.TapSquare(digit * 9 - 5);
            board.Host.Step();
            // Built again for each digit, because a probe reads only the draw list it was given.
            var probe = new ContrastProbe(board.Host.World.BuildDrawList());
            foreach (var square in board.Squares.Where(s => s._number == 0))
            {
                // Skips labels that are empty or hold a single space, and ContrastOf gives null
                // for a label that is not in the frame.
                if (SquareNotes.Label(square.number_notes, digit) is { Content.Length: 1 } note && note.Content != " "
                    && probe.ContrastOf(note.GameObject) is { } noteContrast)
                    worstNote = Math.Min(worstNote, noteContrast);
                foreach (var corner in Marks(square).CornerPlaces.Where(place => place.Content == digit.ToString()))
                    if (probe.ContrastOf(corner.GameObject) is { } cornerContrast) worstCorner = Math.Min(worstCorner, cornerContrast);
            }
            board.Host.World.KeyDown(Engine.Input.Key.ShiftDigit1 + digit - 1);
            board.Host.Step();
        }
        output.WriteLine($"The least contrast ({(darkSet == 1 ? "night" : "day")}) of a marked note: {worstNote:0.00}:1, of a marked corner mark: {worstCorner:0.00}:1");
        // 21 is the highest ratio there is, white on black: (1 + 0.05) / (0 + 0.05).
        Assert.InRange(worstNote, 4.5, 21);
        Assert.InRange(worstCorner, 4.5, 21);
    }
}
