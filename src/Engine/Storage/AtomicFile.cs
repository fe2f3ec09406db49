using System.Text;
using Sudoku.Engine.Services;

namespace Sudoku.Engine.Storage;

/// <summary>Writes a file so that readers see either the old content or the new, never a part: the whole text goes
/// to a temporary file beside it, reaches the disk, and only then takes the old file's place.</summary>
public static class AtomicFile
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void Write(IFileSystem files, string path, string content) => Write(files, path, Utf8.GetBytes(content));

    public static void Write(IFileSystem files, string path, byte[] content)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        files.CreateFolder(folder);
        var temp = Path.Combine(folder, "." + Path.GetFileName(path) + ".tmp");
        try
        {
            files.WriteFlushed(temp, content);
            files.Move(temp, path);
        }
        catch
        {
            TryDelete(files, temp);
            throw;
        }
    }

    static void TryDelete(IFileSystem files, string temp)
    {
        try { files.Delete(temp); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
