namespace Sudoku.Game.board;

/// <summary>Each mode's two names, written once: its display text (the bank key, the saved level and the label that
/// the board and the win panel show) and the name of the phrase that translates it. Only the Daily Puzzle's two
/// names differ: a space in the text, an underscore in the phrase. Any other mode reads as one space.</summary>
public static class GameModeNames
{
    public const string NotSetText = " ";

    static readonly (Game_Modes mode, string text, string phrase)[] Names =
    [
        (Game_Modes.Easy, "Easy", "Easy"),
        (Game_Modes.Medium, "Medium", "Medium"),
        (Game_Modes.Hard, "Hard", "Hard"),
        (Game_Modes.Expert, "Expert", "Expert"),
        (Game_Modes.DailyPuzzle, "Daily Puzzle", "Daily_Puzzle"),
        (Game_Modes.Custom, "Custom", "Custom"),
    ];

    /// <summary>The playable modes in the order every list of them keeps: Easy, Medium, Hard, Expert, Daily Puzzle, and
    /// Custom, a puzzle the player entered.</summary>
    public static IReadOnlyList<Game_Modes> Playable { get; } = Names.Select(n => n.mode).ToArray();

    public static string DisplayText(this Game_Modes mode)
    {
        foreach (var name in Names)
            if (name.mode == mode) return name.text;
        return NotSetText;
    }

    /// <summary>The empty text for a mode that is not playable: it names no phrase.</summary>
    public static string PhraseName(this Game_Modes mode) => PhraseNameOf(mode.DisplayText()) ?? "";

    /// <summary>The mode whose display text this is, compared exactly; any other text gives Not_Set.</summary>
    public static Game_Modes FromDisplayText(string? text)
    {
        foreach (var name in Names)
            if (string.Equals(name.text, text, StringComparison.Ordinal)) return name.mode;
        return Game_Modes.Not_Set;
    }

    /// <summary>The phrase that translates a mode's display text, or null for any other text.</summary>
    public static string? PhraseNameOf(string? displayText)
    {
        foreach (var name in Names)
            if (string.Equals(name.text, displayText, StringComparison.Ordinal)) return name.phrase;
        return null;
    }
}
