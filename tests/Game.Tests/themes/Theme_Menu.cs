/*
 * Gives theme tests a running menu and short ways to tap tiles and read what they show. The
 * constructor builds the host, lets the caller fill the preferences and only then opens the menu,
 * so the scene loads with those values in place. Disposing it disposes the host.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Storage;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.themes;

/// <summary>The real menu with its theme panel open, stored values prepared before it starts.</summary>
internal sealed class Theme_Menu : IDisposable
{
    public const string Panel = "Canvas/" + ThemePanel.Name;

    public Theme_Menu(Action<PreferencesStore>? prepare = null, string? dataFolder = null)
    {
        Host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings()), dataFolder);
        prepare?.Invoke(Host.World.Prefs);
        Open();
    }

    public HeadlessHost Host { get; }
    public PreferencesStore Prefs => Host.World.Prefs;
    public IReadOnlyList<string> Log => Host.Log.Lines;

    /// <summary>Shows the menu afresh and opens the panel with its cup control, as a player would.</summary>
    public void Open()
    {
        // Loading the scene again lets a test call this a second time and see what the menu makes
        // of the preferences stored so far.
        Host.Load(ScreenNames.Menu);
        Host.Tap("Canvas/Cups");
        Host.Run(0.5);
    }

    public static string TilePath(int index) => $"{Panel}/Card/Themes/Theme{index}";

    public Purchase_Theme_With_Coins Tile(int index) => Host.Get<Purchase_Theme_With_Coins>(TilePath(index));
    public void TapTile(int index) => Host.Tap(TilePath(index));
    public bool Shows(int index, string part) => Host.Get(TilePath(index) + "/" + part).ActiveSelf;
    /// <summary>
    /// Read through the manager's static instance, whereas PanelBalance finds the label inside the
    /// theme panel by path.
    /// </summary>
    public string Balance => Coin_Manager.instance!.remaining_text!.Content;
    public string PanelBalance => Host.TextOf(Panel + "/Card/Cups/Balance");
    public Image Background => Host.Get<Image>("Canvas/Background");

    public void Dispose() => Host.Dispose();
}
