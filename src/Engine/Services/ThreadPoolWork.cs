namespace Sudoku.Engine.Services;

/// <summary>Background work on the runtime's thread pool.</summary>
public sealed class ThreadPoolWork : IBackgroundWork
{
    public void Run(Action work) => ThreadPool.QueueUserWorkItem(_ => work());
}
