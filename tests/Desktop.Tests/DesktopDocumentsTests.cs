/*
 * Checks how DesktopDocuments.Choose picks between a named folder and the home folder, using a
 * real temporary folder that each case gets anew and Dispose removes.
 */
namespace Sudoku.Desktop.Tests;

/// <summary>A sheet goes to the desktop's documents folder when it names one that is there, else to the home folder.</summary>
public sealed class DesktopDocumentsTests : IDisposable
{
    const string Home = "/home/player";

    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-documents-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("the folder", true)]
    [InlineData("a folder that is not there", false)]
    [InlineData("a file", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_documents_folder_is_taken_only_when_it_is_a_folder(string? named, bool taken)
    {
        // The folder's path is known only at run time and attributes take constants, so the rows
        // carry labels that become paths here; the empty string and null pass through unchanged.
        var documents = named switch
        {
            "the folder" => _folder,
            "a folder that is not there" => Path.Combine(_folder, "gone"),
            "a file" => AFile(),
            _ => named,
        };

        Assert.Equal(taken ? documents : Home, DesktopDocuments.Choose(documents, Home));
    }

    /// <summary>
    /// Gives a path that exists but is no folder, so a check for mere existence would not pass.
    /// </summary>
    string AFile()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        return file;
    }
}
