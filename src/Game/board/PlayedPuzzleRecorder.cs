using Sudoku.Engine.Objects;

namespace Sudoku.Game.board;

/// <summary>Marks the board's puzzle as played when the game is won or lost, so the next game deals another.</summary>
public sealed class PlayedPuzzleRecorder : Component
{
    public Grid? Board;
    bool _recorded;

    protected override void OnEnable()
    {
        Game_Events.On_Board_Complete += Record;
        Game_Events.On_GameOver += Record;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Board_Complete -= Record;
        Game_Events.On_GameOver -= Record;
    }

    void Record()
    {
        if (_recorded || Board is null || Difficulty_Level.instance is not { } state) return;
        _recorded = true;
        Sudoku_Data.instance?.Mark_Played(state.Get_Game_Mode(), Board.selected_grid_data);
    }
}
