namespace Sudoku.Package;

/// <summary>The command line: a Debian package, or an install into ~/.local and its removal, all from the native build.</summary>
public static class PackageCommand
{
    const string Usage = """
        Usage: dotnet run --project tools/Package -c Release -- COMMAND [--published DIR]
          deb [--out DIR]    build dist/<package>_<version>_<arch>.deb (or into DIR)
          screenshots [--out DIR]  take the metainfo's pictures into dist/screenshots (or DIR); needs a display
          --user             install into ~/.local (the program, a launcher in ~/.local/bin, the menu entry, icons)
          --user --uninstall remove what --user installed
          --published DIR    use this native build instead of publishing one
        """;

    public static int Run(IReadOnlyList<string> args)
    {
        string? published = null, output = null;
        bool deb = false, user = false, uninstall = false, screenshots = false;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "deb": deb = true; break;
                case "screenshots": screenshots = true; break;
                case "--user": user = true; break;
                case "--uninstall": uninstall = true; break;
                case "--published" when i + 1 < args.Count: published = args[++i]; break;
                case "--out" when i + 1 < args.Count: output = args[++i]; break;
                default: return Refuse($"Unknown or incomplete argument '{args[i]}'.");
            }
        }
        if ((deb ? 1 : 0) + (user ? 1 : 0) + (screenshots ? 1 : 0) != 1 || (uninstall && !user))
            return Refuse("Give one of deb, screenshots or --user.");
        try
        {
            if (uninstall) return UserInstall.Uninstall();
            var build = NativeBuild.Find(published);
            if (screenshots) return Screenshots.Take(build, output ?? Path.Combine(Repository.Root, "dist", "screenshots"));
            return deb ? DebianPackage.Build(build, output ?? Path.Combine(Repository.Root, "dist")) : UserInstall.Install(build);
        }
        catch (PackagingException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    static int Refuse(string complaint)
    {
        Console.Error.WriteLine(complaint);
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
