using System.Text;

namespace Sudoku.Engine.Storage;

/// <summary>Writes a file so that readers see either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <summary>Lets tests make a write fail midway, as a full disk would.</summary>
    public static Action<string>? FaultInjection { get; set; }

    public static void Write(string path, string content)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, "." + Path.GetFileName(path) + ".tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = new UTF8Encoding(false).GetBytes(content);
                int half = bytes.Length / 2;
                stream.Write(bytes, 0, half);
                FaultInjection?.Invoke(path);
                stream.Write(bytes, half, bytes.Length - half);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    static void TryDelete(string temp)
    {
        try { File.Delete(temp); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
