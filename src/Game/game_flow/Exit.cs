using Sudoku.Engine.Objects;

namespace Sudoku.Game.game_flow;

/// <summary>Ends the application; the host quits the game properly, so an open board still saves.</summary>
public sealed class Exit : Component
{
    public void Exit_Game() => World.RequestQuit();
}
