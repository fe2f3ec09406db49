using System.Collections;
using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Time;

namespace Sudoku.Engine.UI;

/// <summary>A stand-in for a rewarded-advert service: a short break with a countdown on <see cref="CountdownLabel"/>
/// that reports its completion once to <see cref="OnCompleted"/>. A break cut short (skipped, or its object hidden)
/// reports nothing.</summary>
public sealed class RewardedAdvert : Component
{
    public float Seconds { get; set; } = 5;
    public Text? CountdownLabel { get; set; }
    public EventList OnCompleted { get; } = new();

    public bool IsShowing { get; private set; }

    int _break;

    public void Show()
    {
        if (IsShowing) return;
        IsShowing = true;
        StartRoutine(CountDown(++_break));
    }

    /// <summary>Ends the break at once; it earns nothing.</summary>
    public void Skip()
    {
        _break++;
        IsShowing = false;
    }

    protected internal override void OnDisable() => Skip();

    IEnumerator CountDown(int thisBreak)
    {
        for (int left = (int)MathF.Ceiling(Seconds); left > 0; left--)
        {
            if (CountdownLabel is not null) CountdownLabel.Content = left.ToString(CultureInfo.InvariantCulture);
            yield return new WaitSeconds(1);
            if (thisBreak != _break) yield break;
        }
        if (CountdownLabel is not null) CountdownLabel.Content = "";
        IsShowing = false;
        OnCompleted.Invoke();
    }
}
