using System.Globalization;
using Sudoku.Engine.Services;

namespace Sudoku.Engine.Storage;

/// <summary>Moves a file that cannot be used out of the way, beside itself, under a name that says so, so that
/// the next write starts clean and a player or a maintainer can still recover what was in it.</summary>
public static class DamagedFile
{
    public const string Marker = ".damaged-";

    /// <summary>Renames <paramref name="path"/> to "name.damaged-stamp" and returns the new path, or null when the
    /// file could not be moved (it is then left where it is).</summary>
    public static string? SetAside(IFileSystem files, string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = path + Marker + stamp;
        for (int copy = 2; files.Exists(target); copy++) target = path + Marker + stamp + "-" + copy;
        try
        {
            files.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
