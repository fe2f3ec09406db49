using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Rendering;
using Sudoku.Game.common;

namespace Sudoku.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(StderrLog.Prefix + e.Message);
            if (e.ShowUsage) Console.Error.WriteLine(Usage.Text);
            return Usage.BadCommandLine;
        }
        if (options.Help || options.Version)
        {
            Console.Out.WriteLine(options.Help ? Usage.Text : $"{AppIdentity.Name} {AppIdentity.Version}");
            return Usage.Done;
        }
        if (options.Print is { } print) return SheetPrinter.Print(print, options.Language, options.DataDir, new StderrLog());
        var fonts = FontSet.LoadInBackground();
        CacheWarmUp.Start();
        ScreenWarmUp.Start();
        // Reading every language's phrases is the longest step of building the first screen: it starts now, beside
        // the fonts, while the window opens; the world takes the phrases read once.
        _ = Task.Run(() => Phrases.Default);
        return new DesktopApp(options, new StderrLog(), fonts, GameSounds.MakeInBackground()).Run();
    }
}
