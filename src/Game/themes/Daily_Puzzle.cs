using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.themes;

/// <summary>The daily puzzle behind the timed button: shows today's date and starts a Daily Puzzle game on every tap
/// the button reports. When the button may be tapped is the timed button's own business.</summary>
public sealed class Daily_Puzzle : Component
{
    public Text _day = null!;
    public Text _month = null!;
    public TimedButton timer_script = null!;
    public GameObject panel = null!;
    public bool is_daily_puzzle;

    public void Set_Month_Names_And_Date()
    {
        _day.Content = "";
        _month.Content = string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}",
            RepresentAsTwoDigitNumber(World.Platform.Now.Day), RepresentAsTwoDigitNumber(World.Platform.Now.Month),
            World.Platform.Now.Year);
    }

    /// <summary>Whether the wait had run out does not matter: every reported tap starts the game.</summary>
    public void RewardButtonClicked(int buttonID, bool timeExpired)
    {
        panel.SetActive(true);
        Main_Menu_Button.instance!.Load_Daily_Puzzle_Game();
    }

    protected override void OnStart()
    {
        TimedButton.RegisterClickListener(RewardButtonClicked);
        Set_Month_Names_And_Date();
    }

    static string RepresentAsTwoDigitNumber(int number) => TwoDigits.Of(number);
}
