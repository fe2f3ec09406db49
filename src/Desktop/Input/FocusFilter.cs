namespace Sudoku.Desktop.Input;

/// <summary>Passes on only focus changes that last. Without a window manager (and while one is starting up) X11
/// reports a window's focus as gained, lost and gained again within moments; a game that pauses when it loses
/// focus must not pause for that.</summary>
public sealed class FocusFilter(Action<bool> report)
{
    /// <summary>How long a loss must last before the game hears of it.</summary>
    public const double Settle = 0.25;

    bool _reportedFocus = true;
    double? _lostAt;

    public void Gained()
    {
        _lostAt = null;
        if (_reportedFocus) return;
        _reportedFocus = true;
        report(true);
    }

    public void Lost(double now) => _lostAt ??= now;

    /// <summary>Called every pass of the loop; reports a loss once it has settled.</summary>
    public void Update(double now)
    {
        if (_lostAt is not { } since || now - since < Settle || !_reportedFocus) return;
        _lostAt = null;
        _reportedFocus = false;
        report(false);
    }

    /// <summary>Whether the loop must wake up to settle a pending loss.</summary>
    public double? PendingUntil => _lostAt + Settle;
}
