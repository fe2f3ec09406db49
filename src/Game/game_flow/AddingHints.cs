using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.game_flow;

/// <summary>Adds hints or cups of tea from a control or an advert reward and refreshes their labels.</summary>
public sealed class AddingHints : Component
{
    public Hint_Button Hints = null!;

    /// <summary>The coin label of the screen's coin manager, which shows the balance.</summary>
    public Text CupsText = null!;

    public void AddHints(int amount)
    {
        Hints.Give_Hint_After_Win(amount);
        Hints.Get_Saved_Data();
        Hints.Update_Hint_Text();
    }

    public void AddCups(int amount)
    {
        var prefs = World.Prefs;
        prefs.SetInt(PrefKeys.Coins, prefs.GetInt(PrefKeys.Coins) + amount);
        CupsText.Content = prefs.GetInt(PrefKeys.Coins).ToString(CultureInfo.InvariantCulture);
        prefs.Save();
    }
}
