/*
 * Replaces the runner's message bus for the length of one test case, so that a failure passing
 * through it picks up the names of the pictures the witness kept.
 */
using System.ComponentModel;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sudoku.Desktop.Tests;

/// <summary>A window test run under a <see cref="FailureWitness"/>, whose pictures its failure names.</summary>
public sealed class WindowTestCase : XunitTestCase
{
    [EditorBrowsable(EditorBrowsableState.Never)]
    [Obsolete("Called by the de-serializer; should only be called by deriving classes for de-serialization purposes")]
    public WindowTestCase()
    {
    }

    public WindowTestCase(IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions options, ITestMethod method)
        : base(diagnostics, display, options, method)
    {
    }

    public override async Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments,
        ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
    {
        using var witness = FailureWitness.Begin();
        // Awaited here, not returned as a bare task: the witness is disposed when this method
        // ends, and it must outlive the run because the bus asks it to name the failures.
        return await base.RunAsync(diagnosticMessageSink, new WitnessedMessageBus(messageBus, witness), constructorArguments, aggregator, cancellationTokenSource);
    }
}
