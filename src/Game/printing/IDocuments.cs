namespace Sudoku.Game.printing;

/// <summary>What printing needs from the machine: where the player's documents go, their paper, and a font.</summary>
public interface IDocuments
{
    /// <summary>The folder a printed sheet is written to.</summary>
    string Folder { get; }

    PaperSize Paper { get; }

    /// <summary>A TrueType font to set the sheet in, or null when the machine has none.</summary>
    byte[]? Font();
}
