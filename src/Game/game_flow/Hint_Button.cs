using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.settings;

namespace Sudoku.Game.game_flow;

/// <summary>The player's stock of hints ("Hint_Amount"). On the gameplay screen a tap spends one by asking the
/// board for a hint; elsewhere the component only shows the stock.</summary>
public sealed class Hint_Button : Component
{
    static readonly ClassLevel<Hint_Button?> Registered = new();

    public static Hint_Button? instance { get => Registered.Value; set => Registered.Value = value; }

    public Text hint_text = null!;
    public int hint_amount;
    public int no_hints;
    public int give_hint_after_ad;
    public bool is_gameplay_scene;

    /// <summary>Plays a sound effect by number; the layout binds it to the effects player.</summary>
    public Action<int>? PlayEffect;

    Button _button = null!;

    public void Get_Saved_Data() =>
        hint_amount = World.Prefs.HasKey(PrefKeys.HintAmount) ? World.Prefs.GetInt(PrefKeys.HintAmount) : give_hint_after_ad;

    public void Update_Hint_Text() => hint_text.Content = hint_amount.ToString(CultureInfo.InvariantCulture);

    public void On_Button_Clicked()
    {
        if (hint_amount > no_hints)
        {
            // The board fills its square while the stock still counts this hint.
            Game_Events.On_Give_Hint_Method();
            hint_amount--;
            Update_Hint_Text();
            PlayEffect?.Invoke(EffectNumber.Hint);
        }
        Store();
    }

    /// <summary>Spends one hint on a square filled another way ("Show me"); false, and nothing spent, when none is left.</summary>
    public bool TrySpendOne()
    {
        if (hint_amount <= no_hints) return false;
        hint_amount--;
        Update_Hint_Text();
        PlayEffect?.Invoke(EffectNumber.Hint);
        Store();
        return true;
    }

    public void Give_Hint_After_Ad()
    {
        hint_amount = give_hint_after_ad;
        Update_Hint_Text();
        Store();
    }

    public void Give_Hint_After_Win(int amount)
    {
        hint_amount += amount;
        Update_Hint_Text();
        Store();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Get_Saved_Data();
        if (!is_gameplay_scene) return;
        // Every change of the stock shows itself, so no repeating refresh wakes a still window each second.
        Get_Button_Component();
    }

    void Get_Button_Component()
    {
        _button = GetComponent<Button>()!;
        _button.OnClick.AddListener(On_Button_Clicked);
        _button.Interactable = true;
        Update_Hint_Text();
    }

    void Store() => World.Prefs.SetInt(PrefKeys.HintAmount, hint_amount);
}
