using Sudoku.Engine.Objects;

namespace Sudoku.Game.themes;

/// <summary>Says why a tap on the daily puzzle starts nothing: today's puzzle was opened already. The reason stands
/// in place of the date for a few seconds.</summary>
public sealed class DailyPuzzleRefusal : Component
{
    public const float Seconds = 3f;
    public const string PhraseName = "Daily_Taken";

    public NewDailyPuzzle Daily = null!;

    double _until = double.NaN;

    /// <summary>Bound to the daily button's tap, before the puzzle's own handler.</summary>
    public void Explain()
    {
        if (Daily.IsDailyPuzzleOpened != 0) return;
        Daily.TextWithDate.Content = World.Localization.GetTranslation(PhraseName) ?? Daily.CurrentDateAsString;
        _until = World.Time.Elapsed + Seconds;
        World.Time.WakeIn(Seconds);
    }

    protected override void OnFrame()
    {
        if (double.IsNaN(_until) || World.Time.Elapsed < _until) return;
        Daily.TextWithDate.Content = Daily.CurrentDateAsString;
        _until = double.NaN;
    }
}
