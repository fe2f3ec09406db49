using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests.Rendering;

/// <summary>The real game headless on a new easy board, at a window size, with a data folder of its own that goes
/// with it.</summary>
public sealed class BoardFixture : MenuFixture
{
    public BoardFixture(int width, int height) : base(width, height)
    {
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);
        Host.Load(ScreenNames.GamePlay);
        Host.Run(2);
    }
}
