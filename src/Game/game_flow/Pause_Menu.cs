using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.game_flow;

/// <summary>Shows the clock's reading on the pause panel.</summary>
public sealed class Pause_Menu : Component
{
    public Text time_text = null!;

    public void Display_Time() => Display_Time(time_text);

    public void Display_Time(Text textWithTime) => textWithTime.Content = Timer.instance!.Get_Current_Time().Content;
}
