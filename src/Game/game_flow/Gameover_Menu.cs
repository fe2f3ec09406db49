using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.game_flow;

/// <summary>Shows, on the game-over panel, the clock's reading at the moment the game was lost.</summary>
public sealed class Gameover_Menu : Component
{
    static readonly ClassLevel<Gameover_Menu?> Registered = new();

    public static Gameover_Menu? instance { get => Registered.Value; set => Registered.Value = value; }

    public Text text_clock = null!;

    public void Show_Current_Text() => text_clock.Content = Timer.instance!.Get_Current_Time().Content;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Show_Current_Text();
}
