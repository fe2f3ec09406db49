using Sudoku.Engine.Localization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.game_flow;

/// <summary>The menu's entry to the saved game: shown only while a whole one exists, with its playing time and its
/// mode in the current language. A damaged file is set aside instead of offered.</summary>
public sealed class Continue_Button : Component
{
    public Phrase Easy = null!;
    public Phrase Medium = null!;
    public Phrase Hard = null!;
    public Phrase Expert = null!;
    public Phrase DailyPuzzle = null!;
    public Phrase Custom = null!;
    public Text time_text = null!;
    public Text level_text = null!;

    /// <summary>The saved level may be a mode's name in any language; it is rewritten in the current one.</summary>
    public void Language_Localization()
    {
        foreach (var (phrase, mode) in Modes())
            if (CheckingIfStringIsTranslation.IsStringOneOfTranslations(phrase, level_text.Content))
                level_text.Content = World.Localization.GetTranslation(mode.PhraseName()) ?? "";
    }

    /// <summary>Whether the game shown is still there and whole when the player takes it: another window may have won
    /// it, or the player moved it, since the menu started. When it is not, the button goes.</summary>
    public bool StillSaved()
    {
        if (!Config.Game_Data_File_Exist()) World.Log.Write($"The saved game '{Config.path}' is gone since the menu offered it.");
        else if (Config.WholeGameSaved()) return true;
        GameObject.SetActive(false);
        return false;
    }

    public void Set_Game_Data() => Difficulty_Level.instance?.Set_GameMode(Config.Read_Board_Level());

    /// <summary>A change of language on the menu renames the saved mode, as it does every other label.</summary>
    protected override void OnEnable() => World.Localization.LanguageChanged += Language_Localization;

    protected override void OnDisable() => World.Localization.LanguageChanged -= Language_Localization;

    protected override void OnStart()
    {
        if (!Config.WholeGameSaved())
        {
            GameObject.SetActive(false);
            return;
        }
        // The gameplay clock's own text, so the button reads what the clock will show.
        time_text.Content = Timer.ClockText(Config.Read_Game_Time() + World.Time.DeltaTime);
        level_text.Content = Config.Read_Board_Level();
        Language_Localization();
    }

    (Phrase, Game_Modes)[] Modes() =>
    [
        (Easy, Game_Modes.Easy), (Medium, Game_Modes.Medium), (Hard, Game_Modes.Hard), (Expert, Game_Modes.Expert),
        (DailyPuzzle, Game_Modes.DailyPuzzle), (Custom, Game_Modes.Custom),
    ];
}
