using Sudoku.Engine.Objects;

namespace Sudoku.Game.printing;

/// <summary>
/// Prints away from the frame thread, so the screen goes on drawing while puzzles are made and the PDF is written;
/// the words, the time and the documents are taken on the frame thread first, and the outcome is told on it.
/// </summary>
public sealed class SheetPrinting : Component
{
    public IDocuments? Documents;

    /// <summary>One sheet on its way: written by the background work, read by the frames once it is done.</summary>
    sealed class Job
    {
        public volatile bool Done;
        public PrintOutcome? Outcome;
    }

    Job? _job;

    public bool IsPrinting => _job is not null;

    /// <summary>Raised on the frame thread with the line that says where the sheet went, or that it could not go.</summary>
    public event Action<string>? Printed;

    /// <summary>Prints what <paramref name="puzzles"/> makes (called away from the frame thread); ignored while a sheet
    /// is still on its way.</summary>
    public void Print(Func<IReadOnlyList<PrintedPuzzle>> puzzles)
    {
        if (_job is not null) return;
        var (files, documents, now, words) = (World.Files, Documents, World.Platform.Now, PrintJob.Words(World));
        var job = _job = new Job();
        World.BackgroundWork.Run(() =>
        {
            try
            {
                job.Outcome = PrintJob.Write(files, documents, now, words, puzzles());
            }
            catch (Exception e)
            {
                // Anything thrown here would end the game from a pool thread; it is told as a sheet that failed.
                job.Outcome = PrintOutcome.Failed(e.Message);
            }
            job.Done = true;
        });
        Deliver();
    }

    protected override void OnFrame() => Deliver();

    void Deliver()
    {
        if (_job is not { } job) return;
        if (!job.Done)
        {
            // A window that sleeps between frames would not see the sheet done: it looks again each fixed step.
            World.Time.WakeIn(World.Time.FixedDeltaTime);
            return;
        }
        _job = null;
        Printed?.Invoke(PrintJob.Tell(World, job.Outcome!));
    }
}
