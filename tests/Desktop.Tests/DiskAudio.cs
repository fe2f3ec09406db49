namespace Sudoku.Desktop.Tests;

/// <summary>What the program played, as SDL's disk audio driver writes it: 32-bit float stereo at 48 kHz, at the
/// pace of a real device. Positions are in bytes of that file.</summary>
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

    public long Length => File.Exists(Path) ? new FileInfo(Path).Length : 0;

    /// <summary>The first byte from <paramref name="from"/> on where a sample is heard, or −1.</summary>
    public long FirstHeard(long from, long to = long.MaxValue)
    {
        var samples = Read(from, to);
        for (int i = 0; i < samples.Length; i++)
            if (MathF.Abs(samples[i]) > Threshold) return from + i * sizeof(float);
        return -1;
    }

    /// <summary>Waits until the program has played <paramref name="seconds"/> more than it had at <paramref name="from"/>.</summary>
    public void WaitForPlayed(long from, double seconds) =>
        Wait.Until($"{seconds} s of sound after byte {from}", () => Length >= from + (long)(seconds * BytesPerSecond));

    /// <summary>Waits until a sample after <paramref name="from"/> is heard; gives its position.</summary>
    public long WaitForHeard(long from, string what)
    {
        long heard = -1;
        Wait.Until(what, () => (heard = FirstHeard(from)) >= 0, () => $"{Length - from} bytes played since, all silent");
        return heard;
    }

    float[] Read(long from, long to)
    {
        using var file = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        long end = Math.Min(to, file.Length);
        from -= from % (2 * sizeof(float));
        if (end <= from) return [];
        var bytes = new byte[end - from];
        file.Position = from;
        file.ReadExactly(bytes);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }
}
