using Sudoku.Game.board;

namespace Sudoku.Game.game_flow;

/// <summary>A puzzle given on the command line, played once as a Custom game as soon as the menu shows.</summary>
public sealed class PuzzleToStart(Sudoku_Board_Data puzzle)
{
    bool _taken;

    /// <summary>The puzzle the first time it is asked for, then null.</summary>
    public Sudoku_Board_Data? Take()
    {
        if (_taken) return null;
        _taken = true;
        return puzzle;
    }
}
