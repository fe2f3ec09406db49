using System.IO.Compression;
using System.Text;

namespace Sudoku.Package;

/// <summary>Lays the installed files out under a prefix (/usr in the package, ~/.local for one user) with the launcher
/// in a folder of the prefix (games, bin), written below
/// <paramref name="root"/> (the package's staging folder, or nothing for the real place). It keeps the list of what
/// it wrote, as installed paths.</summary>
public sealed class InstallLayout(string root, string prefix, string launcherFolder)
{
    readonly List<string> _written = [];

    public IReadOnlyList<string> Written => _written;

    public string ProgramFolder => $"{prefix}/lib/{Product.Id}";

    public string Launcher => $"{prefix}/{launcherFolder}/{Product.Launcher}";

    /// <summary>Writes the program, the launcher, the menu entry, the icons, the metainfo and the manual page.</summary>
    /// <param name="exec">How the menu entry starts the launcher.</param>
    public void Write(NativeBuild build, string exec, string date)
    {
        foreach (var file in build.Files())
        {
            string installed = $"{ProgramFolder}/{Path.GetRelativePath(build.Folder, file)}";
            File.Copy(file, Prepare(installed), overwrite: true);
            File.SetUnixFileMode(Real(installed), Path.GetFileName(file) == NativeBuild.Program ? Executable : Plain);
        }
        string launcher = Prepare(Launcher);
        File.Delete(launcher);
        File.CreateSymbolicLink(launcher, Path.GetRelativePath(Path.GetDirectoryName(Launcher)!, $"{ProgramFolder}/{NativeBuild.Program}"));
        Text($"{prefix}/share/applications/{DesktopEntry.FileName}", DesktopEntry.Text(exec));
        foreach (int size in Icons.Sizes)
            Bytes($"{prefix}/share/icons/hicolor/{size}x{size}/apps/{Icons.FileName(".png")}", Icons.Png(size));
        Text($"{prefix}/share/icons/hicolor/scalable/apps/{Icons.FileName(".svg")}", Icons.Svg());
        Text($"{prefix}/share/metainfo/{Metainfo.FileName}", Metainfo.Text(date));
        // The defaults --help shows name the folders of whoever runs it; the manual speaks of anyone's home.
        string help = build.Help().Replace(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) + "/", "~/", StringComparison.Ordinal);
        Gzipped($"{prefix}/share/man/man6/{ManPage.FileName}.gz", ManPage.From(help, date));
    }

    public const UnixFileMode Plain = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    public const UnixFileMode Executable = Plain | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    public void Text(string installed, string text) => Bytes(installed, new UTF8Encoding(false).GetBytes(text));

    /// <summary>Compressed as Debian wants its manuals and changelogs: at the best level, without a name or a time.</summary>
    public void Gzipped(string installed, string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        Bytes(installed, packed.ToArray());
    }

    void Bytes(string installed, byte[] content)
    {
        File.WriteAllBytes(Prepare(installed), content);
        File.SetUnixFileMode(Real(installed), Plain);
    }

    /// <summary>Makes the file's folder and notes the file as written.</summary>
    string Prepare(string installed)
    {
        string real = Real(installed);
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        _written.Add(installed);
        return real;
    }

    string Real(string installed) => root.Length == 0 ? installed : Path.Join(root, installed);
}
