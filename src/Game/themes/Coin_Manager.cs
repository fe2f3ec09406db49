/*
 * At start, writes the stored cup count to a label, hides each button whose own preference is 1,
 * then closes the selection panel. Check_Coin_Status only rereads the store, so the label stays
 * stale until it is called after a balance change.
 */
using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>Shows the cup balance, hides what belongs to themes already bought and keeps the theme panel closed at first.</summary>
public sealed class Coin_Manager : Component
{
    static readonly ClassLevel<Coin_Manager?> Registered = new();

    public static Coin_Manager? instance { get => Registered.Value; set => Registered.Value = value; }

    public GameObject?[] buttons = [];
    public GameObject? image_selection_panel;
    public Text? remaining_text;
    public int button_locked;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Check_Coin_Status();
        for (int i = 0; i < buttons.Length; i++)
        {
            // The array index itself is the preference key: buttons[3] is hidden when key "3"
            // holds 1, so reordering the array changes which purchase hides which button.
            string key = i.ToString(CultureInfo.InvariantCulture);
            if (World.Prefs.HasKey(key) && World.Prefs.GetInt(key) == 1) buttons[i]?.SetActive(false);
        }
        image_selection_panel?.SetActive(false);
    }

    public void Check_Coin_Status()
    {
        if (remaining_text is not null)
            remaining_text.Content = World.Prefs.GetInt(PrefKeys.Coins).ToString(CultureInfo.InvariantCulture);
    }
}
