using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests;

/// <summary>The real window killed with SIGKILL the moment a theme is bought: the restart shows the purchase whole
/// or not at all, never cups spent on a theme still locked or a theme bought for nothing.</summary>
public sealed class PurchaseCrashTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    const string Tile = "Canvas/" + ThemePanel.Name + "/Card/Themes/Theme6";
    static readonly (float x, float y) Cups = (290, 115), Bokeh = (658, 936);
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-purchase-crash-").FullName;

    [WindowFact(Clicks = true)]
    public void A_kill_right_after_a_purchase_keeps_it_whole_or_not_at_all()
    {
        File.WriteAllText(Path.Combine(_dir, "preferences.txt"), "Coins=40\n");
        using (var game = new GameWindow(display, _dir))
        {
            game.WaitForScreen("Menu");
            game.Tap(Cups.x, Cups.y, "Canvas/Cups");
            game.Click(Bokeh.x, Bokeh.y);
            game.WaitForTaps(Tile, 1);
            AppProcess.Tool(display, "kill", "-9", game.App.Id.ToString());
            game.App.WaitForExit();
        }

        var stored = File.ReadAllLines(Path.Combine(_dir, "preferences.txt"));
        string balance = stored.Contains("6=1") ? $"Coins={40 - ThemeCatalogue.Prices[6]}" : "Coins=40";
        Assert.Contains(balance, stored);

        using var again = new GameWindow(display, _dir);
        again.WaitForScreen("Menu");
        Assert.DoesNotContain(again.App.Log, line => line.Contains("damaged", StringComparison.OrdinalIgnoreCase));
        again.Close();
        Assert.Contains(balance, File.ReadAllLines(Path.Combine(_dir, "preferences.txt")));
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
