using Sudoku.Game.printing;

namespace Sudoku.Desktop;

/// <summary>The user's documents folder as the desktop names it (XDG_DOCUMENTS_DIR when it is a folder, else the home
/// folder), the paper of their locale and the font the window draws with.</summary>
public sealed class DesktopDocuments : IDocuments
{
    public string Folder => Choose(Environment.GetEnvironmentVariable("XDG_DOCUMENTS_DIR"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public PaperSize Paper => SheetPrinter.Paper();

    public byte[]? Font() => SheetPrinter.SheetFontFile() is { } file ? File.ReadAllBytes(file) : null;

    public static string Choose(string? documents, string home) =>
        !string.IsNullOrWhiteSpace(documents) && Directory.Exists(documents) ? documents : home;
}
