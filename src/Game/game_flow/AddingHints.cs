using System.Globalization;
using Sudoku.Engine.Objects;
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
        int balance = CupBalance.Add(World.Prefs, amount);
        if (Coin_Manager.instance?.remaining_text is { } label) label.Content = balance.ToString(CultureInfo.InvariantCulture);
        World.Prefs.Save();
    }
}
