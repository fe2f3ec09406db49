using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The daily puzzle behind an ordinary button: it opens the day's game once per calendar day, remembered
/// under the date itself ("05.03.2027": 1 not yet opened, 0 opened), and shows the New mark until then.
/// The date and the flag are taken when the menu starts and kept for the visit.</summary>
public sealed class NewDailyPuzzle : Component
{
    public Text TextWithDate = null!;
    public GameObject TextWithWordNew = null!;
    public EventList OnSuccessfulOpeningTheDailyPuzzle = new();
    public Button ButtonWhichOpensTheDailyPuzzle = null!;

    public string CurrentDateAsString = "";
    public int IsDailyPuzzleOpened;

    protected override void OnStart()
    {
        var today = World.Platform.Now;
        CurrentDateAsString = $"{ToTwoDigit(today.Day)}.{ToTwoDigit(today.Month)}.{today.Year.ToString(CultureInfo.InvariantCulture)}";
        TextWithDate.Content = CurrentDateAsString;
        ReadOrCreateDateKey();
        TextWithWordNew.SetActive(IsDailyPuzzleOpened != 0);
        ButtonWhichOpensTheDailyPuzzle.OnClick.AddListener(OpenTodaysPuzzle);
    }

    void ReadOrCreateDateKey()
    {
        var prefs = World.Prefs;
        if (prefs.HasKey(CurrentDateAsString)) IsDailyPuzzleOpened = prefs.GetInt(CurrentDateAsString);
        else
        {
            IsDailyPuzzleOpened = 1;
            prefs.SetInt(CurrentDateAsString, 1);
        }
    }

    // Only the store changes: every tap of this visit still opens the game.
    void OpenTodaysPuzzle()
    {
        if (IsDailyPuzzleOpened == 0) return;
        OnSuccessfulOpeningTheDailyPuzzle.Invoke();
        World.Prefs.SetInt(CurrentDateAsString, 0);
    }

    static string ToTwoDigit(int date) => TwoDigits.Of(date);
}
