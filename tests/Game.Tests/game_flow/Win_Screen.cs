using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Storage;
using Sudoku.Engine;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The real gameplay screen of a mode, reached from the real menu, with the win at hand. Winning is the
/// board-complete event, as the board raises it. The effects are silent clips named "effect0" to "effect7", and the
/// win panel's openings are recorded on their way to the panel.</summary>
internal sealed class Win_Screen : IDisposable
{
    static readonly AudioClip[] Effects = Enumerable.Range(0, 8).Select(n => new AudioClip("effect" + n, new float[64])).ToArray();

    public Win_Screen(Game_Modes mode, string language = "English", Action<PreferencesStore>? prefs = null)
    {
        var settings = new GameSettings { Language = language, Effects = () => Effects };
        Host = GameHost.StartOnBoard(mode, settings: settings, beforeLoad: host => prefs?.Invoke(host.World.Prefs));
        var open = Win.OpenWinPanel;
        Win.OpenWinPanel = seconds =>
        {
            Panel_Openings.Add(seconds);
            open?.Invoke(seconds);
        };
    }

    public HeadlessHost Host { get; }
    public List<float> Panel_Openings { get; } = [];
    public World World => Host.World;
    public Win Win => Host.Get<Win>("Canvas/WinSequence");
    public GameObject Panel => Win.win_panel;
    public GameObject Board => Win.child_ojb;
    public string Clock_Label => Host.TextOf("Canvas/TopBar/Clock");

    /// <summary>A reading of the win panel: "Time", "Level", "Hints" or "Cups".</summary>
    public string Label(string name) => name switch
    {
        "Time" => Win.clock_text.Content,
        "Level" => Win.level_text.Content,
        "Hints" => Win.hint_text.Content,
        "Cups" => Win.cup_text.Content,
        _ => throw new ArgumentException($"The win panel has no reading '{name}'.", nameof(name)),
    };

    public void Complete_Board() => Game_Events.On_Board_Complete_Method();

    public void Dispose() => Host.Dispose();
}
