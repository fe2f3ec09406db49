namespace Sudoku.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var fonts = TextRenderer.LocateInBackground();
        var log = new StderrLog();
        var options = DesktopOptions.Parse(args, log.Write);
        string dataFolder = DataFolder.Prepare(options.DataDir, log);
        return new DesktopApp(options, log, fonts).Run(dataFolder);
    }
}
