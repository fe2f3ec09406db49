using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.screens;

/// <summary>What the program passes to the screens when it starts.</summary>
public sealed record GameSettings
{
    public Game_Modes StartMode { get; init; } = Game_Modes.Easy;
    public bool ContinueSavedGame { get; init; }
    public string? Language { get; init; }

    /// <summary>Makes the eight effect clips; tests may pass something cheaper.</summary>
    public Func<AudioClip[]> Effects { get; init; } = () => SoundEffects.Create().ToArray();

    /// <summary>Settings from the command line's words; an unknown mode is reported and Easy is played.</summary>
    public static GameSettings FromCommandLine(string modeName, bool continueSavedGame, string? language, Action<string> report)
    {
        var mode = modeName.ToLowerInvariant() switch
        {
            "easy" => Game_Modes.Easy,
            "medium" => Game_Modes.Medium,
            "hard" => Game_Modes.Hard,
            "expert" => Game_Modes.Expert,
            "daily" or "dailypuzzle" or "daily puzzle" => Game_Modes.DailyPuzzle,
            _ => Game_Modes.Not_Set,
        };
        if (mode == Game_Modes.Not_Set)
        {
            report($"--mode '{modeName}' is not one of Easy, Medium, Hard, Expert, Daily; playing Easy.");
            mode = Game_Modes.Easy;
        }
        return new GameSettings { StartMode = mode, ContinueSavedGame = continueSavedGame, Language = language };
    }
}
