using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.settings;

namespace Sudoku.Game.game_flow;

/// <summary>Counts wrong entries against the mistake limit and ends the game when no lives are left.
/// The mistake switch ("MistakeCount") turns counting off; a game cannot be lost then.</summary>
public sealed class Lives : Component
{
    public const float GameoverPanelOpeningTime = 0.75f;

    static readonly ClassLevel<Lives?> Registered = new();


    public static Lives? instance { get => Registered.Value; set => Registered.Value = value; }

    public Text mistake_text = null!;
    public GameObject mistake_obj = null!;
    public GameObject gameover_panel = null!;
    public bool count_mistakes;
    public int lives;
    public int error_number;
    public int total_lives;

    /// <summary>Opens the activated game-over panel over the given seconds; the layout binds it to the panel's
    /// scale-opening component.</summary>
    public Action<float>? OpenGameoverPanel;

    /// <summary>Plays a sound effect by number; the layout binds it to the effects player.</summary>
    public Action<int>? PlayEffect;

    public int Get_Error_Number => error_number;

    public void Wrong_Number()
    {
        if (!count_mistakes) return;
        if (error_number < total_lives)
        {
            error_number++;
            lives--;
            ShowMistakes();
        }
        GameOver();
    }

    public void Is_Mistake_Count()
    {
        count_mistakes = !count_mistakes;
        mistake_obj.SetActive(count_mistakes);
        World.Prefs.SetInt(PrefKeys.MistakeCount, count_mistakes ? 1 : 0);
    }

    public void Reset_Lives()
    {
        error_number = 0;
        lives = total_lives;
        ShowMistakes();
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false } && instance != this) Destroy(instance);
        instance = this;
    }

    protected override void OnEnable() => Game_Events.On_Wrong_Number += Wrong_Number;

    protected override void OnDisable() => Game_Events.On_Wrong_Number -= Wrong_Number;

    protected override void OnStart()
    {
        lives = total_lives;
        error_number = 0;
        if (Difficulty_Level.instance is { continue_previous_game: true })
        {
            // A count beyond the limit (a damaged file, or a limit lowered since) continues at the limit.
            error_number = Math.Min(Config.Error_Number(), total_lives);
            lives = total_lives - error_number;
        }
        ShowMistakes();
        Check_Mistake_Or_Not();
    }

    void GameOver()
    {
        if (lives > 0) return;
        Game_Events.On_GameOver_Method();
        gameover_panel.SetActive(true);
        OpenGameoverPanel?.Invoke(GameoverPanelOpeningTime);
        PlayEffect?.Invoke(EffectNumber.GameOver);
        Gameover_Menu.instance?.Show_Current_Text();
    }

    void Check_Mistake_Or_Not()
    {
        var prefs = World.Prefs;
        count_mistakes = !prefs.HasKey(PrefKeys.MistakeCount) || prefs.GetInt(PrefKeys.MistakeCount) != 0;
        mistake_obj.SetActive(count_mistakes);
    }

    void ShowMistakes() => mistake_text.Content = $"{error_number}/{total_lives}";
}
