using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.settings;

/// <summary>A button whose taps take turns between two lists of actions, the odd list first.</summary>
public sealed class ButtonWithDifferentFunctional : Component
{
    public EventList OnClickIfOddTime = new();
    public EventList OnClickIfEvenTime = new();
    Button _button = null!;
    bool _isCurrentClickOdd = true;

    /// <summary>When set, asked at each tap whose turn it is, so a turn follows a state that can also change
    /// without a tap.</summary>
    public Func<bool>? IsOddTurn;

    protected override void OnStart()
    {
        _button = GetComponent<Button>()!;
        _button.OnClick.AddListener(OnTap);
    }

    public void InvokeOnClickIfOddTime() => OnClickIfOddTime.Invoke();

    public void InvokeOnClickIfEvenTime() => OnClickIfEvenTime.Invoke();

    void OnTap()
    {
        if (IsOddTurn is not null) _isCurrentClickOdd = IsOddTurn();
        if (_isCurrentClickOdd) InvokeOnClickIfOddTime();
        else InvokeOnClickIfEvenTime();
        _isCurrentClickOdd = !_isCurrentClickOdd;
    }
}
