namespace Sudoku.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var fonts = FontSet.LoadInBackground();
        var log = new StderrLog();
        var options = DesktopOptions.Parse(args, log.Write);
        return new DesktopApp(options, log, fonts).Run();
    }
}
