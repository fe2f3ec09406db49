using Sudoku.Game.printing;

namespace Sudoku.Game.Tests.printing;

/// <summary>A documents folder of the test's choosing, on A4, with the test machine's font or none.</summary>
public sealed class FolderDocuments(string folder, string? font = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf") : IDocuments
{
    public string Folder => folder;

    public PaperSize Paper => PaperSize.A4;

    public byte[]? Font() => font is null ? null : File.ReadAllBytes(font);
}
