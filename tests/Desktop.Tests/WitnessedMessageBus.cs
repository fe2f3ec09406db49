using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sudoku.Desktop.Tests;

/// <summary>Passes a window test's messages on, its failure with the witness's pictures named.</summary>
public sealed class WitnessedMessageBus(IMessageBus runner, FailureWitness witness) : IMessageBus
{
    public bool QueueMessage(IMessageSinkMessage message) =>
        runner.QueueMessage(message is ITestFailed failed ? witness.Named(failed) : message);

    /// <summary>The runner's bus is the runner's to end.</summary>
    public void Dispose()
    {
    }
}
