using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.printing;

/// <summary>The menu's sheet of new puzzles: a mode and how many, made and printed in the background; the line under
/// the choice says that the puzzles are being made, then where the sheet went.</summary>
public sealed class SheetChoice : Component
{
    public SheetPrinting Printing = null!;
    public Text Status = null!;
    public Button PrintButton = null!;

    /// <summary>The modes a sheet can be made of.</summary>
    public static readonly Game_Modes[] Modes = [Game_Modes.Easy, Game_Modes.Medium, Game_Modes.Hard, Game_Modes.Expert];

    const int FirstCount = 4;

    /// <summary>Remembered across runs; a stored value that names no choice reads as the first one.</summary>
    public Game_Modes Mode
    {
        get => Modes.FirstOrDefault(m => (int)m == World.Prefs.GetInt(PrefKeys.PrintMode), Modes[0]);
        set => World.Prefs.SetInt(PrefKeys.PrintMode, (int)value);
    }

    public int Count
    {
        get => NewPuzzleSheet.PuzzlesPerSheet.Contains(World.Prefs.GetInt(PrefKeys.PrintCount)) ? World.Prefs.GetInt(PrefKeys.PrintCount) : FirstCount;
        set => World.Prefs.SetInt(PrefKeys.PrintCount, value);
    }

    protected override void OnCreate() => Printing.Printed += Done;

    public void Print()
    {
        if (Printing.IsPrinting) return;
        var (mode, count, name) = (Mode, Count, World.Localization.GetTranslation(Mode.PhraseName()) ?? Mode.DisplayText());
        var seed = (ulong)World.Random.Range(0, int.MaxValue);
        Status.Content = World.Localization.GetTranslation("Making_Puzzles") ?? "Making the puzzles…";
        PrintButton.Interactable = false;
        Printing.Print(() => NewPuzzleSheet.Make(mode, count, seed, name));
    }

    void Done(string line)
    {
        Status.Content = line;
        PrintButton.Interactable = true;
    }
}
