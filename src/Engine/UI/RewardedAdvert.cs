using System.Collections;
using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Time;

namespace Sudoku.Engine.UI;

/// <summary>A stand-in for a rewarded-advert service: a short break with a countdown on <see cref="countdownLabel"/>
/// that reports its completion once to <see cref="onCompleted"/>. A break cut short (its object hidden) reports nothing.</summary>
public sealed class RewardedAdvert : Component
{
    public float seconds { get; set; } = 5;
    public Text? countdownLabel { get; set; }
    public EventList onCompleted { get; } = new();

    public bool IsShowing { get; private set; }

    public void Show()
    {
        if (IsShowing) return;
        IsShowing = true;
        StartRoutine(CountDown());
    }

    protected internal override void OnDisable() => IsShowing = false;

    IEnumerator CountDown()
    {
        for (int left = (int)MathF.Ceiling(seconds); left > 0; left--)
        {
            if (countdownLabel is not null) countdownLabel.text = left.ToString(CultureInfo.InvariantCulture);
            yield return new WaitSeconds(1);
        }
        if (countdownLabel is not null) countdownLabel.text = "";
        IsShowing = false;
        onCompleted.Invoke();
    }
}
