namespace Sudoku.Package;

/// <summary>The metainfo's pictures, taken from the native build in a 16:9 window, for publishing beside the
/// project's pages. It needs a display (xvfb-run gives one).</summary>
public static class Screenshots
{
    public const string Size = "1280x720";

    public static int Take(NativeBuild build, string folder)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new PackagingException("The screenshots need a display: run the command under xvfb-run -a.");
        // Each picture starts afresh: nobody's own game or settings, and no sound.
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        Directory.CreateDirectory(folder);
        foreach (var (image, _, arguments) in Product.Pictures)
        {
            string path = Path.Combine(folder, Path.GetFileName(image));
            string data = Directory.CreateTempSubdirectory("sudoku-screenshots-").FullName;
            try
            {
                Tool.Run(build.ProgramPath, ["--data-dir", data, "--size", Size, "--frames", "90", "--screenshot", path, .. arguments]);
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
            Console.WriteLine(path);
        }
        return 0;
    }

    /// <summary>The first puzzle of the game's bank of <paramref name="mode"/>, as --puzzle takes it.</summary>
    public static string BankPuzzle(string mode) =>
        File.ReadLines(Path.Combine(Repository.Root, "src", "Game", "board", "banks", mode + ".txt")).First().Split(' ')[0];
}
