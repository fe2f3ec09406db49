/*
 * Checks the small corner marks and colours a player can put on squares, from their layout and
 * contrast to undo, erasing and saving. A square's marks are a bit mask, with digit d at bit d -
 * 1, and a colour number in which 0 means none. Most tests start from NewBoard, which restarts the
 * move history, and act through taps and keys. Those about saving run one game in a temporary
 * folder, dispose of it, then start another on the same folder.
 */
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.history;
using Sudoku.Game.Tests.screens;
using Xunit.Abstractions;

namespace Sudoku.Game.Tests.board;

/// <summary>Corner marks and the players' colours on the real screen: how they are written, and that they are undone,
/// redone, erased, cleared and kept across leaving and continuing the game.</summary>
public sealed class SquareMarksTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Each case gets a folder of its own, since xUnit builds the class anew for every one. The
    /// games are disposed inside the test methods, so they are closed before Dispose deletes the
    /// folder.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-marks-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Counts from 0 over the squares that are empty at the time of the call, so filling one shifts
    /// the later results. Take the index before making an entry.
    /// </summary>
    static int Empty(BoardFixture board, int nth) => Enumerable.Range(0, 81).Where(i => board.Square(i)._number == 0).ElementAt(nth);

    static SquareMarks Marks(BoardFixture board, int square) => board.Square(square).GetComponent<SquareMarks>()!;

    /// <summary>
    /// Within this class the name hides the Key enum in expressions, which is why callers write
    /// Engine.Input.Key.C.
    /// </summary>
    static void Key(BoardFixture board, Key key)
    {
        board.Host.World.KeyDown(key);
        board.Host.Step();
    }

    /// <summary>
    /// The history is started over after the first step, so an Undo in a test can reach only the
    /// moves the test made itself.
    /// </summary>
    static BoardFixture NewBoard(string? folder = null)
    {
        var board = new BoardFixture(dataFolder: folder);
        board.Host.Step();
        board.Host.Get<BoardHistory>("Canvas/History").StartOver();
        return board;
    }

    /// <summary>
    /// Joins the places in their own order, and blank places add nothing, so the result shows both
    /// which digits are marked and how they are arranged.
    /// </summary>
    static string CornersShown(BoardFixture board, int square) =>
        string.Concat(Marks(board, square).CornerPlaces.Select(place => place.Content));

    /// <summary>
    /// Pointer events take canvas positions, so the centre of the object's own rectangle is carried
    /// through its transform.
    /// </summary>
    static Vector2 CentreOf(GameObject o) => o.Transform.LocalToCanvas().Apply(o.Transform.Rect.Center);

    public static TheoryData<int, int> WindowSizes => new() { { 540, 960 }, { 1280, 720 } };

    static RectF[] Places(IEnumerable<GameObject> labels) => labels.Select(CanvasRects.Of).ToArray();

    /// <summary>
    /// The smallest of the four gaps between a label and its square. With gaps of 5, 40, 75 and 40
    /// it gives 5; a label sticking out gives a negative number.
    /// </summary>
    static float FromRim(RectF place, RectF square) =>
        new[] { place.X - square.X, place.Y - square.Y, square.XMax - place.XMax, square.YMax - place.YMax }.Min();

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Corner_marks_keep_to_the_rim_and_the_centre_notes_draw_in_beside_them(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        var square = board.Square(Empty(board, 0));
        square.Set_Grid_Notes([1, 2, 3, 4, 5, 6, 7, 8, 9]);
        // Measured before any corner mark is set, to be compared at the end, when clearing the
        // marks must put the notes back exactly.
        var alone = Places(square.number_notes);
        var marks = square.GetComponent<SquareMarks>()!;

        // 0x1FF sets bits 0 to 8, all nine digits at once and so the most crowded case; the 0
        // leaves the square uncoloured.
        marks.Set(0x1FF, 0);
        var notes = Places(square.number_notes);
        var corners = Places(marks.CornerPlaces.Select(place => place.GameObject));
        var rim = CanvasRects.Of(square.GameObject);
        float nearestNote = notes.Min(note => FromRim(note, rim));
        foreach (var (corner, digit) in corners.Select((c, i) => (c, i + 1)))
        {
            Assert.True(CanvasRects.Inside(corner, rim), $"Corner mark {digit} leaves its square.");
            Assert.DoesNotContain(notes, note => CanvasRects.Overlap(note, corner));
            Assert.True(FromRim(corner, rim) < nearestNote, $"Corner mark {digit} is no nearer the rim than the centre notes.");
        }
        // The first four in the four corners, whichever digits they are.
        Vector2[] squareCorners = [new(rim.X, rim.Y), new(rim.XMax, rim.Y), new(rim.X, rim.YMax), new(rim.XMax, rim.YMax)];
        // For each corner of the square, the nearest mark must be one of the first four places.
        // Which of them sits in which corner is left open.
        foreach (var squareCorner in squareCorners)
            Assert.InRange(corners.Select((c, i) => (c, i)).MinBy(place => Vector2.Distance(place.c.Center, squareCorner)).i, 0, 3);

        marks.Set(0, 0);
        Assert.Equal(alone, Places(square.number_notes));
    }

    /// <summary>
    /// Three ways into corner mode that must all behave alike. The name travels with the action so
    /// that a failed assertion can say which one broke.
    /// </summary>
    public static TheoryData<string, Action<BoardFixture>> CornerModeSwitches => new()
    {
        { "the C key", board => Key(board, Engine.Input.Key.C) },
        { "a long press on the notes control", board =>
            {
                var centre = CentreOf(board.NoteButton.GameObject);
                board.Host.World.PointerDown(centre);
                // The pointer stays down for 0.6 seconds of game time before it is released, which
                // makes this a long press and not a tap.
                board.Host.Run(0.6);
                board.Host.World.PointerUp(centre);
                board.Host.Step();
            } },
        { "a right click on the notes control", board =>
            {
                board.Host.World.AlternatePointerDown(CentreOf(board.NoteButton.GameObject));
                board.Host.Step();
            } },
    };

    [Theory]
    [MemberData(nameof(CornerModeSwitches))]
    public void In_corner_mode_digits_write_corner_marks_smallest_first_and_leave_the_centre_notes(string name, Action<BoardFixture> cornerMode)
    {
        using var board = NewBoard();
        int square = Empty(board, 0);
        board.TapSquare(square);

        cornerMode(board);
        // Written out of order on purpose: the marks must still read 257.
        foreach (var digit in new[] { 7, 2, 5 }) board.TapDigit(digit);

        Assert.True(board.NoteButton.CornerMode, name);
        Assert.Equal("257", CornersShown(board, square));
        // Trimmed because a blank note may be either an empty text or a single space.
        Assert.All(board.Square(square).Get_Square_Notes(), note => Assert.True(note.Trim().Length == 0, name));
        Assert.Equal(0, board.Square(square)._number);
        // One tap on the notes control leaves corner mode and does not fall back to ordinary
        // notes: both flags must be off.
        board.TapNotes();
        Assert.False(board.NoteButton.active || board.NoteButton.CornerMode);
    }

    [Fact]
    public void Corner_marks_and_colours_are_undone_redone_and_one_step_each()
    {
        using var board = NewBoard();
        var history = board.Host.Get<BoardHistory>("Canvas/History");
        int square = Empty(board, 0);
        board.TapSquare(square);
        Key(board, Engine.Input.Key.C);
        board.TapDigit(3);
        board.Host.Step();
        board.Host.Tap("Canvas/MarksRow/Colour4");
        board.Host.Step();
        // After K a digit key picks a colour, so this 2 replaces colour 4 and writes no number or
        // mark.
        Key(board, Engine.Input.Key.K);
        Key(board, Engine.Input.Key.Digit2);

        Assert.Equal((1 << 2, 2), (Marks(board, square).CornerMask, Marks(board, square).Colour));
        // The three moves come off one at a time: colour 2 back to 4, then 4 back to none, then
        // the mark for 3. Three redos bring back mask 4 (1 << 2) and colour 2.
        history.Undo();
        Assert.Equal(4, Marks(board, square).Colour);
        history.Undo();
        Assert.Equal((1 << 2, 0), (Marks(board, square).CornerMask, Marks(board, square).Colour));
        history.Undo();
        Assert.Equal(0, Marks(board, square).CornerMask);
        history.Redo();
        history.Redo();
        history.Redo();
        Assert.Equal((1 << 2, 2), (Marks(board, square).CornerMask, Marks(board, square).Colour));
    }

    [Fact]
    public void The_eraser_takes_the_corner_marks_and_the_no_colour_swatch_the_colour()
    {
        using var board = NewBoard();
        var history = board.Host.Get<BoardHistory>("Canvas/History");
        int square = Empty(board, 0);
        board.TapSquare(square);
        Key(board, Engine.Input.Key.C);
        board.TapDigit(4);
        board.TapDigit(9);
        board.Host.Tap("Canvas/MarksRow/Colour1");
        board.Host.Step();

        // Erasing takes both marks together but leaves the colour, which only the no-colour swatch
        // removes.
        board.TapEraser();
        board.Host.Step();
        Assert.Equal((0, 1), (Marks(board, square).CornerMask, Marks(board, square).Colour));
        Assert.Equal("", CornersShown(board, square));
        board.Host.Tap("Canvas/MarksRow/NoColour");
        board.Host.Step();
        Assert.Equal(0, Marks(board, square).Colour);
        Assert.Equal(Color.Clear, Marks(board, square).ColourLayer.Color);

        // The first undo returns the colour and the second both marks, so one use of the eraser is
        // one step. The mask is then 8 + 256 for digits 4 and 9.
        history.Undo();
        history.Undo();
        Assert.Equal(((1 << 3) | (1 << 8), 1), (Marks(board, square).CornerMask, Marks(board, square).Colour));
        Assert.Equal("49", CornersShown(board, square));
    }

    [Fact]
    public void A_correct_entry_takes_its_digit_from_the_corner_marks_of_its_row_column_and_box()
    {
        using var board = NewBoard();
        int square = Empty(board, 0), digit = BoardFixture.Puzzle.solved_data[square];
        // The first other empty square in the same row, so a correct entry on the first must reach
        // it.
        int neighbour = Enumerable.Range(0, 81).First(i => i != square && board.Square(i)._number == 0 && i / 9 == square / 9);
        board.TapSquare(neighbour);
        Key(board, Engine.Input.Key.C);
        board.TapDigit(digit);
        // A second C leaves corner mode; otherwise the entry below would be written as a mark and
        // not as a number.
        Key(board, Engine.Input.Key.C);

        board.Enter(square, digit);

        // The shift binds tighter than &, so this tests the single bit of the entered digit.
        Assert.Equal(0, Marks(board, neighbour).CornerMask & 1 << (digit - 1));
    }

    [Fact]
    public void Marks_and_colours_survive_leaving_and_continuing_and_the_saved_game_keeps_its_format()
    {
        int square, other;
        string savedGame;
        using (var first = NewBoard(_folder))
        {
            square = Empty(first, 0);
            other = Empty(first, 5);
            first.TapSquare(square);
            Key(first, Engine.Input.Key.C);
            first.TapDigit(1);
            first.TapDigit(6);
            first.Host.Tap("Canvas/MarksRow/Colour3");
            first.TapSquare(other);
            first.Host.Tap("Canvas/MarksRow/Colour6");
            first.Host.Step();
            savedGame = File.ReadAllText(Path.Combine(_folder, "board_data.ini"));
        }
        // Marks go to a file of their own, which leaves the saved game's format as it is without
        // them.
        Assert.DoesNotContain("corner", savedGame, StringComparison.OrdinalIgnoreCase);
        Assert.True(File.Exists(Path.Combine(_folder, MarksFile.FileName)));

        using var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true);
        host.Step();
        var squares = host.Get<Grid>("Canvas/Board/Grid").grid_squares.Select(s => s.GetComponent<SquareMarks>()!).ToArray();

        // Digits 1 and 6 give 1 + 32. The array follows the grid's order, so the indexes taken in
        // the first game still fit.
        Assert.Equal(((1 << 0) | (1 << 5), 3), (squares[square].CornerMask, squares[square].Colour));
        Assert.Equal((0, 6), (squares[other].CornerMask, squares[other].Colour));
        Assert.Equal(81 - 2, squares.Count(s => s.CornerMask == 0 && s.Colour == 0));
        Assert.Empty(host.Log.Lines);
        // The move history is continued too: the last move before leaving was colour 6, and a
        // single undo takes it off.
        host.Get<BoardHistory>("Canvas/History").Undo();
        Assert.Equal(0, squares[other].Colour);
    }

    [Fact]
    public void A_new_game_starts_without_marks_and_a_won_game_keeps_no_marks_file()
    {
        using (var first = NewBoard(_folder))
        {
            first.TapSquare(Empty(first, 0));
            first.Host.Tap("Canvas/MarksRow/Colour2");
            first.Host.Step();
        }
        // The same folder, but without continuing the saved game, so the colour stored by the
        // first game must not appear.
        using var board = NewBoard(_folder);
        Assert.All(board.Squares, square => Assert.Equal(0, square.GetComponent<SquareMarks>()!.Colour));

        board.Grid.Solve_Sudoku();
        board.Host.Step();
        Assert.False(File.Exists(Path.Combine(_folder, MarksFile.FileName)));
    }

    [Theory]
    [InlineData("square_marks 1\nsolution 123\n")]
    [InlineData("not marks at all")]
    public void A_damaged_marks_file_is_told_in_one_log_line_and_the_game_goes_on_without_marks(string text)
    {
        using (var first = NewBoard(_folder))
        {
            // Any wrong digit will do: the answer % 9 + 1 stays within 1 to 9 and always differs
            // from it, as 2 gives 3 and 9 gives 1.
            first.Enter(Empty(first, 0), BoardFixture.Puzzle.solved_data[Empty(first, 0)] % 9 + 1);
            first.Host.Step();
        }
        // Written after the first game is disposed, so nothing that game saves can replace the
        // damaged text.
        File.WriteAllText(Path.Combine(_folder, MarksFile.FileName), text);

        using var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true);
        host.Step();

        Assert.All(host.Get<Grid>("Canvas/Board/Grid").grid_squares, square => Assert.Equal(0, square.GetComponent<SquareMarks>()!.Colour));
        Assert.Single(host.Log.Lines, line => line.Contains("marks", StringComparison.Ordinal) && line.Contains("set aside", StringComparison.Ordinal));
        // The damaged file is kept under a new name, not deleted.
        Assert.Single(Directory.GetFiles(_folder, MarksFile.FileName + ".damaged-*"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Corner_marks_read_at_least_four_and_a_half_to_one_on_their_square_and_on_every_colour(int darkSet)
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("Theme_Changed", darkSet));
        // One square for each colour and one for none: the position in the array is also the
        // colour number given below.
        var empty = Enumerable.Range(0, 81).Where(i => board.Square(i)._number == 0).Take(SquareMarks.ColourCount + 1).ToArray();
        for (int i = 0; i < empty.Length; i++) Marks(board, empty[i]).Set(0x1FF, i);
        double worst = double.MaxValue;
        // The selection is moved about so that the marks are measured under different
        // highlighting, including on a square that is itself selected.
        foreach (int selected in new[] { empty[0], empty[3], 40, 80 })
        {
            board.TapSquare(selected);
            board.Host.Step();
            // Built again after every step, because the draw list describes only the frame it was
            // made from.
            var probe = new ContrastProbe(board.Host.World.BuildDrawList());
            foreach (int square in empty)
                foreach (var place in Marks(board, square).CornerPlaces)
                    if (probe.ContrastOf(place.GameObject) is { } contrast) worst = Math.Min(worst, contrast);
        }
        output.WriteLine($"The least contrast of a corner mark ({(darkSet == 1 ? "night" : "day")}): {worst:0.00}:1");
        // The upper bound matters too: 21:1 is the highest contrast there can be, so if nothing
        // was measured, worst is still double.MaxValue and the test fails.
        Assert.InRange(worst, 4.5, 21);
    }
}
