using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sudoku.Package;

/// <summary>The game published as one native program (Native AOT), with libSDL3.so and the po folder beside it.</summary>
public sealed class NativeBuild
{
    public const string Program = "Sudoku.Desktop";

    NativeBuild(string folder) => Folder = folder;

    public string Folder { get; }

    public string ProgramPath => Path.Combine(Folder, Program);

    /// <summary>The Debian name of the build's architecture.</summary>
    public static string DebianArchitecture => RuntimeInformation.OSArchitecture switch
    {
        Architecture.X64 => "amd64",
        Architecture.Arm64 => "arm64",
        var other => throw new PackagingException($"No Debian architecture known for {other}."),
    };

    static string RuntimeId => RuntimeInformation.OSArchitecture == Architecture.Arm64 ? "linux-arm64" : "linux-x64";

    /// <summary>The build in <paramref name="published"/>, or a fresh publish into dist/publish.</summary>
    public static NativeBuild Find(string? published)
    {
        string folder = published ?? Publish();
        var build = new NativeBuild(Path.GetFullPath(folder));
        if (!File.Exists(build.ProgramPath)) throw new PackagingException($"No {Program} in '{folder}'.");
        return build;
    }

    /// <summary>The files that are installed: the program, its libraries and translations, without debug symbols.</summary>
    public IEnumerable<string> Files() => Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
        .Where(f => Path.GetExtension(f) is not (".dbg" or ".pdb")).Order(StringComparer.Ordinal);

    /// <summary>What the program says to --help, for the manual page.</summary>
    public string Help() => Tool.Run(ProgramPath, "--help");

    static string Publish()
    {
        string folder = Path.Combine(Repository.Root, "dist", "publish");
        Console.WriteLine($"Publishing the native program into {folder} (Native AOT; needs gcc)...");
        var clock = Stopwatch.StartNew();
        Tool.Run("dotnet", "publish", Path.Combine(Repository.Root, "src", "Desktop"), "-c", "Release", "-r", RuntimeId,
            // Debian's own zlib, not a copy linked into the program (lintian's embedded-library).
            "-p:PublishAot=true", "-p:UseSystemZlib=true", "-o", folder, "-nologo", "-v", "quiet");
        Console.WriteLine($"Published in {clock.Elapsed.TotalSeconds:F0} s.");
        return folder;
    }
}
