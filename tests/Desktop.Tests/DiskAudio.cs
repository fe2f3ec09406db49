using System.Diagnostics;

namespace Sudoku.Desktop.Tests;

/// <summary>What the program played, as SDL's disk audio driver writes it: 32-bit float stereo at 48 kHz, at the
/// pace of a real device. The program closes its device while nothing can be heard, and each opening starts the file
/// afresh, so a mark remembers the file's length and notices a new start.</summary>
public sealed class DiskAudio(string path)
{
    public const int BytesPerSecond = 48000 * 2 * sizeof(float);

    /// <summary>Above this a sample is heard; silence is written as exact zeros.</summary>
    const float Threshold = 1e-3f;

    public string Path { get; } = path;

    /// <summary>The environment that sends the program's sound to this file.</summary>
    public Dictionary<string, string?> Environment => new()
    {
        ["SDL_AUDIO_DRIVER"] = "disk",
        ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path,
    };

    public long Length
    {
        get
        {
            try { return new FileInfo(Path).Length; }
            catch (IOException) { return 0; }
        }
    }

    /// <summary>Whether a sample written after <paramref name="mark"/> (a length of the file) is heard.</summary>
    public bool HeardSince(long mark)
    {
        if (!File.Exists(Path)) return false;
        var samples = Read(Length < mark ? 0 : mark);
        foreach (float s in samples)
            if (MathF.Abs(s) > Threshold) return true;
        return false;
    }

    public void WaitForHeard(long mark, string what) =>
        Wait.Until(what, () => HeardSince(mark), () => $"{Length} bytes in the file, mark {mark}, nothing heard since");

    /// <summary>Waits until the program stops writing sound: it closes its device once nothing has been heard for a
    /// moment, which it never does while music plays.</summary>
    public void WaitUntilQuiet(string what)
    {
        long last = -1;
        var unchanged = Stopwatch.StartNew();
        Wait.Until(what, () =>
        {
            long now = Length;
            if (now != last) (last, unchanged) = (now, Stopwatch.StartNew());
            return unchanged.Elapsed > TimeSpan.FromSeconds(0.5);
        }, () => $"the file still grows: {Length} bytes");
    }

    float[] Read(long from)
    {
        using var file = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        from -= from % (2 * sizeof(float));
        if (file.Length <= from) return [];
        var bytes = new byte[file.Length - from];
        file.Position = from;
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        var samples = new float[read / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }
}
