namespace Sudoku.Engine.Services;

/// <summary>"Background" work done at once on the caller's thread, for a headless host: a test sees the result in
/// the same step, with no waiting on threads.</summary>
public sealed class InlineWork : IBackgroundWork
{
    public void Run(Action work) => work();
}
