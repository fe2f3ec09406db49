using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.history;

/// <summary>Keeps the squares' corner marks and colours in their own file beside the saved game, written in the frame
/// they change and read back when that game is continued, before the history first looks at the board. A won or lost
/// game keeps none.</summary>
public sealed class MarksKeeper : Component
{
    public Grid Grid = null!;

    (int corners, int colour)[]? _written;
    string _writtenFor = "";
    bool _closed;

    protected override void OnEnable()
    {
        Game_Events.On_Board_Complete += Close;
        Game_Events.On_GameOver += Close;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Board_Complete -= Close;
        Game_Events.On_GameOver -= Close;
    }

    protected override void OnStart()
    {
        if (Difficulty_Level.instance is not { continue_previous_game: true } || Squares() is not { Length: 81 } squares) return;
        if (File.Read(Solution(squares)) is not { } marks) return;
        for (int i = 0; i < squares.Length; i++) squares[i].Set(marks[i].Corners, marks[i].Colour);
        (_written, _writtenFor) = (marks, Solution(squares));
    }

    /// <summary>A board without marks keeps no file.</summary>
    protected override void OnFrame()
    {
        if (_closed || Grid.grid_squares.Count != 81 || Unchanged(Grid.Parts)) return;
        if (Squares() is not { Length: 81 } squares) return;
        var marks = squares.Select(square => (square.CornerMask, square.Colour)).ToArray();
        string solution = Solution(squares);
        if (marks.All(mark => mark is (0, 0))) File.Delete();
        else File.Write(solution, marks);
        (_written, _writtenFor) = (marks, solution);
    }

    /// <summary>Whether the marks and the solution are those written last, read in place: this runs every frame.</summary>
    bool Unchanged(BoardParts board)
    {
        if (_written is null || board.Count != _written.Length || board.Count != _writtenFor.Length) return false;
        for (int i = 0; i < board.Count; i++)
            if (board.Marks[i] is not { } marks || (marks.CornerMask, marks.Colour) != _written[i]
                || board.Squares[i].currect_number != _writtenFor[i] - '0') return false;
        return true;
    }

    void Close()
    {
        _closed = true;
        File.Delete();
    }

    MarksFile? _file;

    /// <summary>One for the game, so a file that could not be read stays untouched all along.</summary>
    MarksFile File => _file ??= new MarksFile(World.Files, Config.dir, World.Log);

    SquareMarks[] Squares() => Grid.grid_squares.Select(square => square.GetComponent<SquareMarks>()).OfType<SquareMarks>().ToArray();

    static string Solution(SquareMarks[] squares) => string.Concat(squares.Select(square => square.Square.currect_number));
}
