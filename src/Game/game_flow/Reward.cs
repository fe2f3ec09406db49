using Sudoku.Game.board;

namespace Sudoku.Game.game_flow;

/// <summary>What a won game pays, by the game state's mode text; any text but the rows named pays as Expert. A puzzle
/// the player typed in pays nothing.</summary>
internal readonly record struct Reward(string Level, int Coins, int Hints)
{
    public static Reward For(string mode) => GameModeNames.FromDisplayText(mode) switch
    {
        Game_Modes.Easy => Row(Game_Modes.Easy, 1, 2),
        Game_Modes.Medium => Row(Game_Modes.Medium, 2, 4),
        Game_Modes.Hard => Row(Game_Modes.Hard, 3, 6),
        Game_Modes.DailyPuzzle => Row(Game_Modes.DailyPuzzle, 10, 20),
        Game_Modes.Custom => Row(Game_Modes.Custom, 0, 0),
        _ => Row(Game_Modes.Expert, 4, 8),
    };

    static Reward Row(Game_Modes mode, int coins, int hints) => new(mode.DisplayText(), coins, hints);
}
