using System.Globalization;
using System.Numerics;
using Sudoku.Engine.Localization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.settings;
using Sudoku.Game.themes;

namespace Sudoku.Game.game_flow;

/// <summary>The end of a won game: pays the mode's coins and hints, fills and opens the win panel, plays the win
/// sound and shows the celebration. It also keeps the count of won games.</summary>
public sealed class Win : Component
{
    public const float WinPanelOpeningTime = 0.75f;

    public GameObject win_panel = null!;
    public List<GameObject> obj_to_disable = new();
    public GameObject child_ojb = null!;
    public GameObject parent_obj = null!;
    public GameObject particles = null!;
    public GameObject PlayAgainButton = null!;
    public Text clock_text = null!;
    public Text level_text = null!;
    public Text hint_text = null!;
    public Text cup_text = null!;
    public Phrase DailyPuzzle = null!;
    public int win_game;

    /// <summary>Opens the activated win panel over the given seconds; the layout binds it to the panel's
    /// scale-opening component.</summary>
    public Action<float>? OpenWinPanel;

    bool _won;

    /// <summary>The board reports completion at every check that finds it complete (an erase replays nine); the game
    /// is won, and paid, at the first.</summary>
    public void On_BoardCompleted()
    {
        if (_won) return;
        _won = true;
        Disable_Objects_On_Win();
        Check_Difficulty_Level();
        clock_text.Content = ClockLabel();
        SFX_Manager.instance?.PlayAudio(EffectNumber.Win);
        win_panel.SetActive(true);
        OpenWinPanel?.Invoke(WinPanelOpeningTime);
        if (CheckingIfStringIsTranslation.IsStringOneOfTranslations(DailyPuzzle, level_text.Content)) PlayAgainButton.SetActive(false);
    }

    public void Add_Win_Point()
    {
        var prefs = World.Prefs;
        if (prefs.HasKey(PrefKeys.WinGame)) win_game = prefs.GetInt(PrefKeys.WinGame);
        win_game++;
        prefs.SetInt(PrefKeys.WinGame, win_game);
    }

    protected override void OnEnable() => Game_Events.On_Board_Complete += On_BoardCompleted;

    protected override void OnDisable() => Game_Events.On_Board_Complete -= On_BoardCompleted;

    protected override void OnStart()
    {
        win_panel.SetActive(false);
        clock_text.Content = ClockLabel();
    }

    void Disable_Objects_On_Win()
    {
        MoveKeepingPlace(child_ojb, parent_obj);
        foreach (var target in obj_to_disable) target.SetActive(false);
        particles.SetActive(true);
    }

    void Check_Difficulty_Level()
    {
        var reward = Reward.For(Difficulty_Level.instance?.Get_Game_Mode() ?? GameModeNames.NotSetText);
        CupBalance.Add(World.Prefs, reward.Coins);
        Hint_Button.instance?.Give_Hint_After_Win(reward.Hints);
        level_text.Content = reward.Level;
        hint_text.Content = reward.Hints.ToString(CultureInfo.InvariantCulture);
        cup_text.Content = reward.Coins.ToString(CultureInfo.InvariantCulture);
        Language_Localization();
    }

    void Language_Localization() => ModeLabel.Translate(level_text, World.Localization);

    static string ClockLabel() => Timer.instance!.Get_Current_Time().Content;

    /// <summary>Reparents <paramref name="child"/> so that its pivot stays where it was on the canvas.</summary>
    static void MoveKeepingPlace(GameObject child, GameObject parent)
    {
        var place = child.Transform.LocalToCanvas().Apply(Vector2.Zero);
        child.SetParent(parent);
        if (parent.Transform.LocalToCanvas().Inverse() is { } toParent)
            child.Transform.LocalPosition = new Vector3(toParent.Apply(place), 0);
    }
}
