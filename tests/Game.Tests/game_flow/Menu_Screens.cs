/*
 * Wraps a HeadlessHost on which SudokuGame.Install has set up the game with default settings. No
 * screen is loaded here, so a test calls Host.Load first. The properties look their objects up at
 * each read, so they follow the screen now shown and need one that holds the path.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.Services;
using Sudoku.Engine.UI;
using Sudoku.Engine;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The real game: the splash, the menu and the board, with the menu's controls at hand.</summary>
internal sealed class Menu_Screens : IDisposable
{
    public const string Continue = "Canvas/ContinueButton";

    public Menu_Screens(string? dataFolder = null, IFileSystem? files = null) =>
        Host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings()), dataFolder, files: files);

    public HeadlessHost Host { get; }
    public World World => Host.World;
    /// <summary>
    /// The instance is static, so it must have been set before this is read.
    /// </summary>
    public Difficulty_Level State => Difficulty_Level.instance!;
    public Main_Menu_Button Menu_Button => Host.Get<Main_Menu_Button>("Canvas");
    public GameObject Overlay => Host.Get("Canvas/Loading");
    public LoadingScreen Loader => Host.Get<LoadingScreen>("Canvas/Loader");
    public string Time_Label => Host.TextOf(Continue + "/Time");
    public string Level_Label => Host.TextOf(Continue + "/Level");

    public void Dispose() => Host.Dispose();
}
