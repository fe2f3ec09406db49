/*
 * Carries digit entry, selection, hints and game results between the squares, the board and other
 * listeners, which subscribe in OnEnable and need no reference to one another. Each event keeps
 * its delegate in a ClassLevel holder, and a matching method raises it, doing nothing while the
 * holder's value is null. Raises nest: a digit reaches the selected square, whose entry raises the
 * board check, which can raise board completion, all before the first raise returns.
 */
using Sudoku.Engine.Objects;

namespace Sudoku.Game.board;

/// <summary>The hub through which the gameplay screen's parts tell each other what happened. Handlers run
/// synchronously in registration order; C# delegates are immutable, so a handler that registers or removes
/// handlers does not change the set called by the raise in progress, and removing drops the latest equal registration.</summary>
public static class Game_Events
{
    static readonly ClassLevel<Action<int>?> On_Update_Square_Number_Handlers = new();
    static readonly ClassLevel<Action<int>?> On_Square_Selected_Handlers = new();
    static readonly ClassLevel<Action?> On_Wrong_Number_Handlers = new();
    static readonly ClassLevel<Action?> On_GameOver_Handlers = new();
    static readonly ClassLevel<Action<bool>?> On_Not_Active_Handlers = new();
    static readonly ClassLevel<Action?> On_Clear_Number_Handlers = new();
    static readonly ClassLevel<Action?> On_Board_Complete_Handlers = new();
    static readonly ClassLevel<Action?> On_Check_Board_Complete_Handlers = new();
    static readonly ClassLevel<Action?> On_Give_Hint_Handlers = new();
    static readonly ClassLevel<Action?> On_Give_Hint_After_Ad_Handlers = new();

    /// <summary>
    /// Carries the digit to enter; listening squares all hear it, but only one whose selected flag
    /// is set acts.
    /// </summary>
    public static event Action<int>? On_Update_Square_Number
    {
        add => On_Update_Square_Number_Handlers.Value += value;
        remove => On_Update_Square_Number_Handlers.Value -= value;
    }

    /// <summary>
    /// Carries the chosen square's index: squares with another index drop their selection, and Grid
    /// retints the row, column and box. The tapped square sets its own flag before the raise.
    /// </summary>
    public static event Action<int>? On_Square_Selected
    {
        add => On_Square_Selected_Handlers.Value += value;
        remove => On_Square_Selected_Handlers.Value -= value;
    }

    public static event Action? On_Wrong_Number
    {
        add => On_Wrong_Number_Handlers.Value += value;
        remove => On_Wrong_Number_Handlers.Value -= value;
    }

    /// <summary>
    /// Squares showing a wrong number reset it to 0 here.
    /// </summary>
    public static event Action? On_GameOver
    {
        add => On_GameOver_Handlers.Value += value;
        remove => On_GameOver_Handlers.Value -= value;
    }

    /// <summary>
    /// Despite the name, true turns note mode on: squares copy the value into note_active.
    /// </summary>
    public static event Action<bool>? On_Not_Active
    {
        add => On_Not_Active_Handlers.Value += value;
        remove => On_Not_Active_Handlers.Value -= value;
    }

    public static event Action? On_Clear_Number
    {
        add => On_Clear_Number_Handlers.Value += value;
        remove => On_Clear_Number_Handlers.Value -= value;
    }

    /// <summary>
    /// Grid raises this once all squares match, and removes the won game only after the listeners
    /// return.
    /// </summary>
    public static event Action? On_Board_Complete
    {
        add => On_Board_Complete_Handlers.Value += value;
        remove => On_Board_Complete_Handlers.Value -= value;
    }

    /// <summary>
    /// Raised after each entry attempt, even a refused one; Grid then compares the squares with the
    /// solution.
    /// </summary>
    public static event Action? On_Check_Board_Complete
    {
        add => On_Check_Board_Complete_Handlers.Value += value;
        remove => On_Check_Board_Complete_Handlers.Value -= value;
    }

    /// <summary>
    /// Order matters: Grid must fill the square before HintMark compares the numbers with those it
    /// last read, or no ring appears.
    /// </summary>
    public static event Action? On_Give_Hint
    {
        add => On_Give_Hint_Handlers.Value += value;
        remove => On_Give_Hint_Handlers.Value -= value;
    }

    public static event Action? On_Give_Hint_After_Ad
    {
        add => On_Give_Hint_After_Ad_Handlers.Value += value;
        remove => On_Give_Hint_After_Ad_Handlers.Value -= value;
    }

    public static void Update_Square_Number_Method(int number) => On_Update_Square_Number_Handlers.Value?.Invoke(number);

    public static void Square_Selected_Method(int square_index) => On_Square_Selected_Handlers.Value?.Invoke(square_index);

    public static void On_Wrong_Number_Method() => On_Wrong_Number_Handlers.Value?.Invoke();

    public static void On_GameOver_Method() => On_GameOver_Handlers.Value?.Invoke();

    public static void On_Not_Active_Method(bool active) => On_Not_Active_Handlers.Value?.Invoke(active);

    public static void On_Clear_Number_Method() => On_Clear_Number_Handlers.Value?.Invoke();

    public static void On_Board_Complete_Method() => On_Board_Complete_Handlers.Value?.Invoke();

    public static void On_Check_Board_Complete_Method() => On_Check_Board_Complete_Handlers.Value?.Invoke();

    public static void On_Give_Hint_Method() => On_Give_Hint_Handlers.Value?.Invoke();

    public static void On_Give_Hint_After_Ad_Method() => On_Give_Hint_After_Ad_Handlers.Value?.Invoke();
}
