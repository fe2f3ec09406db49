using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;

namespace Sudoku.Game.printing;

/// <summary>The menu's sheet of new puzzles: a mode and how many, made and printed in the background; the line under
/// the choice says that the puzzles are being made, then where the sheet went.</summary>
public sealed class SheetChoice : Component
{
    public SheetPrinting Printing = null!;
    public Text Status = null!;
    public Button PrintButton = null!;

    public Game_Modes Mode { get; set; } = Game_Modes.Easy;

    public int Count { get; set; } = 4;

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
