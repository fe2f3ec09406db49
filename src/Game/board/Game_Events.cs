namespace Sudoku.Game.board;

/// <summary>The hub through which the gameplay screen's parts tell each other what happened. Handlers run
/// synchronously in registration order; C# delegates are immutable, so a handler that registers or removes
/// handlers does not change the set called by the raise in progress, and removing drops the latest equal registration.</summary>
public static class Game_Events
{
    public static event Action<int>? On_Update_Square_Number;
    public static event Action<int>? On_Square_Selected;
    public static event Action? On_Wrong_Number;
    public static event Action? On_GameOver;
    public static event Action<bool>? On_Not_Active;
    public static event Action? On_Clear_Number;
    public static event Action? On_Board_Complete;
    public static event Action? On_Check_Board_Complete;
    public static event Action? On_Give_Hint;
    public static event Action? On_Give_Hint_After_Ad;

    public static void Update_Square_Number_Method(int number) => On_Update_Square_Number?.Invoke(number);

    public static void Square_Selected_Method(int square_index) => On_Square_Selected?.Invoke(square_index);

    public static void On_Wrong_Number_Method() => On_Wrong_Number?.Invoke();

    public static void On_GameOver_Method() => On_GameOver?.Invoke();

    public static void On_Not_Active_Method(bool active) => On_Not_Active?.Invoke(active);

    public static void On_Clear_Number_Method() => On_Clear_Number?.Invoke();

    public static void On_Board_Complete_Method() => On_Board_Complete?.Invoke();

    public static void On_Check_Board_Complete_Method() => On_Check_Board_Complete?.Invoke();

    public static void On_Give_Hint_Method() => On_Give_Hint?.Invoke();

    public static void On_Give_Hint_After_Ad_Method() => On_Give_Hint_After_Ad?.Invoke();
}
