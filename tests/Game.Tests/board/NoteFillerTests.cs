/*
 * Drives the fill and clear controls on a real board and compares the notes with masks that
 * CandidateGrid computes from the same digits. Put loads a puzzle and restarts the history, Fill
 * taps the control, and Notes and Marks take snapshots that are compared before and after undo and
 * redo. In a mask, digit d is bit d - 1. All tests of the class use the _board made for their own
 * instance.
 */
using Sudoku.Engine.Input;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.history;
using Sudoku.Solver;

namespace Sudoku.Game.Tests.board;

/// <summary>"Fill notes" and "Clear notes" on the real screen, against the candidates the solver library computes
/// from the same board.</summary>
public sealed class NoteFillerTests : IDisposable
{
    readonly BoardFixture _board = new();

    public void Dispose() => _board.Dispose();

    public static TheoryData<string, Sudoku_Board_Data> Boards => new()
    {
        { "easy", Sudoku_Easy_Data.Get_Data()[0] },
        { "medium", Sudoku_Medium_Data.Get_Data()[3] },
        { "hard", Sudoku_Hard_Data.Get_Data()[5] },
        { "expert", Sudoku_Expert_Data.Get_Data()[7] },
        { "expert half played", HalfPlayed(Sudoku_Expert_Data.Get_Data()[2]) },
    };

    /// <summary>
    /// Turns a puzzle into one with fewer gaps: givens stay, empty squares with an even index get
    /// their solution, and those with an odd index stay 0. Empty square 4 is filled, for example,
    /// while empty square 5 is left for the notes.
    /// </summary>
    static Sudoku_Board_Data HalfPlayed(Sudoku_Board_Data puzzle) => new(
        puzzle.unsolved_data.Select((digit, i) => digit != 0 || i % 2 == 0 ? puzzle.solved_data[i] : 0).ToArray(), puzzle.solved_data);

    /// <summary>Every digit's solution swapped for another: a fill that peeked at it would differ.</summary>
    static Sudoku_Board_Data WithOtherSolution(Sudoku_Board_Data puzzle) =>
        new(puzzle.unsolved_data, puzzle.solved_data.Select(digit => digit % 9 + 1).ToArray());

    /// <summary>
    /// The history starts over last, after the new digits are in and a frame has run.
    /// </summary>
    void Put(Sudoku_Board_Data puzzle)
    {
        _board.Grid.Set_Grid_Square_Data(puzzle);
        _board.Host.Step();
        History.StartOver();
    }

    BoardHistory History => _board.Host.Get<BoardHistory>("Canvas/History");

    /// <summary>The notes each square shows, as the solver's candidate masks.</summary>
    int[] Notes() => _board.Squares.Select(square => SquareStates.Of(square).NoteMask).ToArray();

    /// <summary>
    /// The expected masks come from the digits alone, without the solution, so a fill that used the
    /// solution would not match them.
    /// </summary>
    static int[] Candidates(int[] digits)
    {
        var grid = CandidateGrid.FromPuzzle(digits);
        return Enumerable.Range(0, 81).Select(grid.CandidatesAt).ToArray();
    }

    void Fill() => _board.Host.Tap("Canvas/Tools/FillNotesButton");

    [Theory]
    [MemberData(nameof(Boards))]
    public void Fills_every_empty_square_with_its_candidates_and_never_reads_the_solution(string name, Sudoku_Board_Data puzzle)
    {
        Put(puzzle);
        Fill();
        var filled = Notes();

        Assert.True(Candidates(puzzle.unsolved_data).SequenceEqual(filled), name);
        Put(WithOtherSolution(puzzle));
        // Filling keeps notes that are already there, so the first fill's notes are removed;
        // otherwise the second comparison could pass without a new fill.
        foreach (var square in _board.Squares) square.Set_Note_Number_Value(0);
        Fill();
        Assert.Equal(filled, Notes());
    }

    [Fact]
    public void A_wrong_number_on_the_board_counts_as_shown()
    {
        var puzzle = Sudoku_Easy_Data.Get_Data()[0];
        int square = Array.IndexOf(puzzle.unsolved_data, 0);
        // The remainder plus one always gives another digit from 1 to 9: 4 becomes 5 and 9 becomes
        // 1.
        int wrong = puzzle.solved_data[square] % 9 + 1;
        _board.Enter(square, wrong);

        Fill();

        // A copy, so the bank's own array keeps its digits. With the wrong number in it, the
        // solver withholds that digit from the square's peers, and the fill must do the same.
        var shown = puzzle.unsolved_data.ToArray();
        shown[square] = wrong;
        Assert.Equal(Candidates(shown), Notes());
    }

    [Fact]
    public void Filling_keeps_the_players_own_notes_and_undoes_in_one_step()
    {
        int square = Array.IndexOf(BoardFixture.Puzzle.unsolved_data, 0);
        // Takes a digit that one of the square's peers already shows, so the solver rules it out
        // and the fill would not add it by itself.
        int notCandidate = BoardFixture.Puzzle.unsolved_data.First(digit => digit != 0 && GridUnits.Peers[square].Any(p => BoardFixture.Puzzle.unsolved_data[p] == digit));
        _board.TapNotes();
        _board.Enter(square, notCandidate);
        _board.TapNotes();
        _board.Host.Step();
        // Taken after the player's note is in, so a single Undo must return to that note and not
        // to an empty board.
        var before = Notes();

        _board.Host.World.KeyDown(Key.F);
        _board.Host.Step();

        Assert.Equal(notCandidate.ToString(), _board.Note(square, notCandidate));
        // The player's digit is added to the solver's mask as its own bit; digit 5, for instance,
        // is 1 << 4 = 16.
        Assert.Equal(Candidates(BoardFixture.Puzzle.unsolved_data)[square] | 1 << (notCandidate - 1), Notes()[square]);
        History.Undo();
        Assert.Equal(before, Notes());
        History.Redo();
        Assert.NotEqual(before, Notes());
    }

    (int Corners, int Colour)[] Marks() =>
        _board.Squares.Select(square => square.GetComponent<SquareMarks>()!).Select(marks => (marks.CornerMask, marks.Colour)).ToArray();

    /// <summary>Corner marks 2 and 7 on two empty squares, the first of them coloured too.</summary>
    void MarkCorners()
    {
        var empty = Enumerable.Range(0, 81).Where(i => _board.Square(i)._number == 0).Take(2).ToArray();
        foreach (int square in empty)
        {
            _board.TapSquare(square);
            // Pressed before the digits so that 2 and 7 go in as corner marks and not as numbers.
            _board.Host.World.KeyDown(Key.C);
            _board.Host.Step();
            _board.TapDigit(2);
            _board.TapDigit(7);
            _board.TapNotes();
        }
        // The loop ends on the second square, so the first is selected again to receive the
        // colour.
        _board.TapSquare(empty[0]);
        _board.Host.Tap("Canvas/MarksRow/Colour3");
        _board.Host.Step();
    }

    public static TheoryData<string, Action<BoardFixture>> WaysToClear => new()
    {
        { "the control", board => board.Host.Tap("Canvas/Tools/ClearNotesButton") },
        { "Shift+F", board => board.Host.World.KeyDown(Key.ShiftF) },
    };

    [Theory]
    [MemberData(nameof(WaysToClear))]
    public void Clear_notes_takes_every_note_and_corner_mark_in_one_undo_step_and_costs_nothing(string name, Action<BoardFixture> clear)
    {
        Fill();
        MarkCorners();
        var filled = Notes();
        var marked = Marks();
        // Read before clearing, to show afterwards that no hint was spent.
        int hints = Game.game_flow.Hint_Button.instance!.hint_amount;

        clear(_board);
        _board.Host.Step();
        Assert.True(Notes().All(mask => mask == 0), name);

        Assert.All(Notes(), mask => Assert.Equal(0, mask));
        // Corner masks drop to 0 while the colours stay as they were.
        Assert.Equal(marked.Select(mark => (0, mark.Colour)), Marks());
        Assert.Equal(hints, Game.game_flow.Hint_Button.instance!.hint_amount);
        History.Undo();
        Assert.Equal(filled, Notes());
        Assert.Equal(marked, Marks());
        // Bits 1 and 6 stand for 2 and 7, together 66. Finding two such squares proves that
        // MarkCorners really placed its marks, without which the clearing checks would say
        // nothing.
        Assert.Equal(2, marked.Count(mark => mark.Corners == (1 << 1 | 1 << 6)));
    }
}
