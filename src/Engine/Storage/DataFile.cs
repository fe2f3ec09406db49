using Sudoku.Engine.Services;

namespace Sudoku.Engine.Storage;

/// <summary>One file of the data folder, read the same way whatever it holds. No file is no news. One that is there
/// but cannot be read is told in one log line and marked <see cref="Unreadable"/>, so that its owner can leave it as
/// it is. One whose text cannot be used is told in one line too and set aside beside itself, never deleted, so the
/// next write starts clean and what it held can still be recovered.</summary>
/// <param name="subject">How the log names the file's contents, as a sentence begins: "The undo history".</param>
public sealed class DataFile(IFileSystem files, string path, ILog log, string subject)
{
    public string Path => path;

    /// <summary>Whether the last read found the file there but could not read it.</summary>
    public bool Unreadable { get; private set; }

    /// <summary>The file's text; null when there is none, or when it cannot be read, which is logged with what
    /// <paramref name="otherwise"/> says happens instead ("starting without it").</summary>
    public string? ReadText(string otherwise)
    {
        Unreadable = false;
        try
        {
            return files.Exists(path) ? files.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Unreadable = true;
            log.Write($"{subject} '{path}' could not be read ({e.Message}); {otherwise}.");
            return null;
        }
    }

    /// <summary>Sets the damaged file aside and logs it in one line, with <paramref name="why"/> when more is known
    /// and what <paramref name="otherwise"/> says happens instead. Returns whether it was moved.</summary>
    public bool SetAside(string otherwise, string? why = null)
    {
        var aside = DamagedFile.SetAside(files, path);
        string damaged = why is null ? "is damaged" : $"is damaged ({why})";
        log.Write(aside is null
            ? $"{subject} '{path}' {damaged} and could not be moved aside; {otherwise}."
            : $"{subject} '{path}' {damaged} and set aside as '{aside}'; {otherwise}.");
        return aside is not null;
    }
}
