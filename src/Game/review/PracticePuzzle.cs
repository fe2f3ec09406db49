using Sudoku.Game.board;
using Sudoku.Solver;

namespace Sudoku.Game.review;

/// <summary>A puzzle of the bank, of any mode, whose hardest step is the technique to practise: the solver must use
/// it to solve the puzzle, and needs nothing harder. Puzzles not yet played come first; the game just played is
/// never offered again.</summary>
public static class PracticePuzzle
{
    /// <param name="banks">The banks by mode, as the puzzle holder has them.</param>
    /// <param name="played">The bank indexes won or lost so far, by mode.</param>
    /// <param name="current">The mode and bank index of the game just played.</param>
    /// <param name="pick">Chooses one of this many candidates.</param>
    /// <returns>The mode and the index in its bank, or null when no puzzle of the bank needs the technique.</returns>
    public static (Game_Modes Mode, int Index)? Find(IReadOnlyDictionary<Game_Modes, List<Sudoku_Board_Data>> banks,
        IReadOnlyDictionary<Game_Modes, IReadOnlySet<int>> played, Technique technique, (Game_Modes mode, int index) current, Func<int, int> pick)
    {
        var candidates = banks.SelectMany(bank => bank.Value.Select((puzzle, index) => (mode: bank.Key, index, puzzle)))
            .Where(c => (c.mode, c.index) != current && Needs(c.puzzle, technique))
            .Select(c => (c.mode, c.index)).ToList();
        var unplayed = candidates.Where(c => !(played.TryGetValue(c.mode, out var set) && set.Contains(c.index))).ToList();
        var from = unplayed.Count > 0 ? unplayed : candidates;
        return from.Count == 0 ? null : from[pick(from.Count)];
    }

    public static bool Needs(Sudoku_Board_Data puzzle, Technique technique) =>
        LogicSolver.Solve(puzzle.unsolved_data) is { Solved: true } result && result.Hardest == technique;
}
