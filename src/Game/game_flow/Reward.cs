namespace Sudoku.Game.game_flow;

/// <summary>What a won game pays, by the game state's mode text; any text but the first four rows pays as Expert.</summary>
internal readonly record struct Reward(string Level, int Coins, int Hints)
{
    public static Reward For(string mode) => mode switch
    {
        "Easy" => new("Easy", 1, 2),
        "Medium" => new("Medium", 2, 4),
        "Hard" => new("Hard", 3, 6),
        "Daily Puzzle" => new("Daily Puzzle", 10, 20),
        _ => new("Expert", 4, 8),
    };
}
