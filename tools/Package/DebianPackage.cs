using System.Security.Cryptography;

namespace Sudoku.Package;

/// <summary>A binary .deb made from the native build: the program under /usr/lib/ID, the launcher in /usr/games, the
/// desktop's files under /usr/share, and the control files dpkg needs.</summary>
public static class DebianPackage
{
    public static int Build(NativeBuild build, string outputFolder)
    {
        string stage = Path.Combine(outputFolder, "deb-root");
        if (Directory.Exists(stage)) Directory.Delete(stage, recursive: true);
        string date = ReleaseDate();
        // Debian's games start from /usr/games, which is on every player's PATH.
        var layout = new InstallLayout(stage, "/usr", "games");
        layout.Write(build, Product.Launcher, date);
        foreach (var library in layout.Written.Where(f => f.EndsWith(".so", StringComparison.Ordinal)))
            Tool.Run("strip", "--strip-unneeded", "--remove-section=.comment", "--remove-section=.note", Path.Join(stage, library));
        string doc = $"/usr/share/doc/{Product.Launcher}";
        layout.Text($"{doc}/copyright", Copyright());
        layout.Gzipped($"{doc}/changelog.gz", Changelog(date));

        string control = Path.Combine(stage, "DEBIAN");
        Directory.CreateDirectory(control);
        File.WriteAllText(Path.Combine(control, "control"), Control(InstalledKiB(stage)));
        File.WriteAllLines(Path.Combine(control, "md5sums"), layout.Written
            .Where(f => !File.GetAttributes(Path.Join(stage, f)).HasFlag(FileAttributes.ReparsePoint))
            .Select(f => $"{Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(Path.Join(stage, f))))}  {f.TrimStart('/')}"));
        foreach (var folder in Directory.EnumerateDirectories(stage, "*", SearchOption.AllDirectories).Prepend(stage))
            File.SetUnixFileMode(folder, InstallLayout.Executable | UnixFileMode.UserExecute);

        string deb = Path.Combine(outputFolder, $"{Product.Launcher}_{Product.Version}_{NativeBuild.DebianArchitecture}.deb");
        Tool.Run("dpkg-deb", "--build", "--root-owner-group", stage, deb);
        Directory.Delete(stage, recursive: true);
        Console.WriteLine(deb);
        return 0;
    }

    static string Control(long installedKiB) => $"""
        Package: {Product.Launcher}
        Version: {Product.Version}
        Architecture: {NativeBuild.DebianArchitecture}
        Maintainer: {Maintainer()}
        Installed-Size: {installedKiB}
        Depends: libc6, zlib1g, libx11-6 | libwayland-client0
        Recommends: libxext6, libxrandr2, libxcursor1, libxi6, libxfixes3, libxss1, libxkbcommon0, libasound2 | libpulse0, libgl1, libegl1, fonts-dejavu-core | fonts-noto-core
        Section: games
        Priority: optional
        Homepage: {Product.Homepage}
        Description: {Product.Summary.ToLowerInvariant()}
        {Folded(string.Join(" ", Product.About))}
         .
        {string.Join("\n", Product.Features.Select(f => "  * " + f))}

        """;

    /// <summary>A paragraph of the long description: lines of at most 79 characters, each starting with a space.</summary>
    static string Folded(string text)
    {
        var lines = new List<string>();
        string line = "";
        foreach (var word in text.Split(' '))
        {
            if (line.Length + word.Length + 1 > 78) { lines.Add(line); line = ""; }
            line += " " + word;
        }
        lines.Add(line);
        return string.Join("\n", lines);
    }

    static string Maintainer() => Tool.Run("git", "-C", Repository.Root, "log", "-1", "--format=%an <%ae>").Trim();

    static string ReleaseDate() => Tool.Run("git", "-C", Repository.Root, "log", "-1", "--format=%cs").Trim();

    static long InstalledKiB(string stage) => (Directory.EnumerateFiles(stage, "*", SearchOption.AllDirectories)
        .Sum(f => new FileInfo(f).Length) + 1023) / 1024;

    static string Changelog(string date) => $"""
        {Product.Launcher} ({Product.Version}) unstable; urgency=medium

          * Release {Product.Version}.

         -- {Maintainer()}  {DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture):ddd, dd MMM yyyy} 12:00:00 +0000

        """;

    static string Copyright() => $"""
        Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/
        Upstream-Name: {Product.Launcher}
        Source: {Product.Homepage}

        Files: *
        Copyright: {ReleaseDate()[..4]} {Maintainer()}
        License: LicenseRef-proprietary
         No licence has been granted yet: all rights are reserved by the authors.

        Files: usr/lib/{Product.Id}/libSDL3.so
        Copyright: 1997-2026 Sam Lantinga <slouken@libsdl.org>
        License: Zlib
         This software is provided 'as-is', without any express or implied
         warranty. In no event will the authors be held liable for any damages
         arising from the use of this software.
         .
         Permission is granted to anyone to use this software for any purpose,
         including commercial applications, and to alter it and redistribute it
         freely, subject to the following restrictions:
         .
         1. The origin of this software must not be misrepresented; you must not
            claim that you wrote the original software. If you use this software
            in a product, an acknowledgment in the product documentation would be
            appreciated but is not required.
         2. Altered source versions must be plainly marked as such, and must not be
            misrepresented as being the original software.
         3. This notice may not be removed or altered from any source distribution.

        """;
}
