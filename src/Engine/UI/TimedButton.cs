using System.Globalization;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI;

/// <summary>
/// A button that becomes available once a waiting time has passed, like a daily reward. While it waits its label
/// shows the remaining time; then it shows <see cref="CompletionText"/>. Every tap it takes is reported to the one
/// registered listener with <see cref="ButtonId"/> and whether the time had run out; a tap after that starts a new
/// waiting time. When the wait ends is kept in the preferences store under <see cref="StorageKey"/> and two suffixes,
/// so it survives restarts; nobody else reads those keys. With nothing stored the button is available at once.
/// </summary>
public sealed class TimedButton : Selectable
{
    /// <summary>The identifier reported with every tap; there is one timed button.</summary>
    public const int ButtonId = 0;

    static readonly ClassLevel<Action<int, bool>?> Listener = new();

    DateTime _readyAt = DateTime.MinValue;

    public TimeSpan WaitingTime { get; set; } = TimeSpan.FromDays(1);

    /// <summary>Whether taps are taken (and reported) while the time has not yet run out.</summary>
    public bool TappableWhileWaiting { get; set; }

    public string CompletionText { get; set; } = "";

    /// <summary>The label that shows the remaining time or the completion text.</summary>
    public Text? Label { get; set; }

    public string StorageKey { get; set; } = "TimedButton";

    public bool IsExpired => World.Platform.Now >= _readyAt;

    /// <summary>Makes <paramref name="listener"/> the one that hears of taps, replacing any earlier one.</summary>
    public static void RegisterClickListener(Action<int, bool> listener) => Listener.Value = listener;

    public override void OnTapped()
    {
        if (!Interactable) return;
        bool expired = IsExpired;
        if (expired) StartWaiting();
        Listener.Value?.Invoke(ButtonId, expired);
    }

    protected internal override void OnStart()
    {
        var prefs = World.Prefs;
        if (prefs.HasKey(DayKey) && prefs.HasKey(SecondKey))
            _readyAt = DateTime.MinValue.AddDays(prefs.GetInt(DayKey)).AddSeconds(prefs.GetInt(SecondKey));
        Refresh();
    }

    protected internal override void OnFrame() => Refresh();

    // A day number and a second of that day: one count of seconds would overflow an integer in 2038.
    string DayKey => StorageKey + ".ReadyDay";
    string SecondKey => StorageKey + ".ReadySecond";

    void StartWaiting()
    {
        _readyAt = World.Platform.Now + WaitingTime;
        World.Prefs.SetInt(DayKey, (_readyAt.Date - DateTime.MinValue).Days);
        World.Prefs.SetInt(SecondKey, (int)_readyAt.TimeOfDay.TotalSeconds);
        Refresh();
    }

    void Refresh()
    {
        bool expired = IsExpired;
        Interactable = expired || TappableWhileWaiting;
        if (expired)
        {
            if (Label is not null) Label.Content = CompletionText;
            return;
        }
        var left = _readyAt - World.Platform.Now;
        if (Label is not null) Label.Content = Remaining(left);
        // The label's whole seconds turn when what is left crosses one.
        double fraction = left.TotalSeconds - Math.Floor(left.TotalSeconds);
        World.Time.WakeIn((fraction == 0 ? 1 : fraction) + 0.002);
    }

    // Whole seconds rounded up, so the label never reads zero while the button still waits.
    static string Remaining(TimeSpan left)
    {
        long seconds = (long)Math.Ceiling(left.TotalSeconds);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }
}
