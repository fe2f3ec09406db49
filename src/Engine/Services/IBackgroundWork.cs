namespace Sudoku.Engine.Services;

/// <summary>Runs work away from the frame thread, so a frame never waits for it. The work must touch nothing the
/// frames touch except through its own lock.</summary>
public interface IBackgroundWork
{
    void Run(Action work);
}
