using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Game.common;
using Sudoku.Game.themes;

namespace Sudoku.Game.game_flow;

/// <summary>Adds hints or cups of tea from a control or an advert reward and refreshes their labels.</summary>
public sealed class AddingHints : Component
{
    public Hint_Button? Hints;

    public void AddHints(int amount)
    {
        if (Hints is null) return;
        Hints.Give_Hint_After_Win(amount);
        Hints.Get_Saved_Data();
        Hints.Update_Hint_Text();
    }

    public void AddCups(int amount)
    {
        var prefs = World.Prefs;
        prefs.SetInt(PrefKeys.Coins, prefs.GetInt(PrefKeys.Coins) + amount);
        if (Coin_Manager.instance?.remaining_text is { } label)
            label.Content = prefs.GetInt(PrefKeys.Coins).ToString(CultureInfo.InvariantCulture);
        prefs.Save();
    }
}
