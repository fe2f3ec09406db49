namespace Sudoku.Engine.Services;

/// <summary>The development log: lines for whoever maintains the game, never shown to the player.</summary>
public interface ILog
{
    void Write(string line);
}
