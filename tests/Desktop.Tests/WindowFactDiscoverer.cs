/*
 * Builds the test case for a method marked with WindowFactAttribute, which names this class and
 * its assembly in strings, so renaming either one means changing the attribute too.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sudoku.Desktop.Tests;

/// <summary>Finds window tests as facts, each run as a <see cref="WindowTestCase"/>.</summary>
public sealed class WindowFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    readonly IMessageSink _diagnostics = diagnostics;

    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        new WindowTestCase(_diagnostics, discoveryOptions.MethodDisplayOrDefault(), discoveryOptions.MethodDisplayOptionsOrDefault(), testMethod);
}
