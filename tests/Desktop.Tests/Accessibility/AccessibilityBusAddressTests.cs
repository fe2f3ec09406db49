/*
 * Checks how the accessibility bus address is found and what its absence leads to. The theory
 * feeds FindAsync a fake environment and root window, then compares the address or the reason for
 * having none. The fact starts a bridge whose lookup fails, waits for the log line, then runs a
 * frame whose callback throws if it is called.
 */
using Sudoku.Desktop.Accessibility;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Services;

namespace Sudoku.Desktop.Tests.Accessibility;

/// <summary>The accessibility bus is looked for where screen readers look, and its absence costs one log line.</summary>
public sealed class AccessibilityBusAddressTests
{
    /// <summary>
    /// Columns are the variable, the root window's value, the session bus, the expected address and
    /// the expected reason. In the first row both leading sources are set and /run/given wins over
    /// /run/root.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, string?> Places => new()
    {
        { "unix:path=/run/given", "unix:path=/run/root", null, "unix:path=/run/given", null },
        { null, "unix:path=/run/root", null, "unix:path=/run/root", null },
        { null, null, null, null, "there is no session bus to ask for it" },
        { null, null, "unix:path=/nonexistent/session-bus", null, "the session bus did not tell it" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public async Task The_address_comes_from_the_variable_then_the_root_window_then_the_session_bus(
        string? given, string? rootWindow, string? session, string? address, string? missing)
    {
        var environment = new Dictionary<string, string?> { ["AT_SPI_BUS_ADDRESS"] = given, ["DBUS_SESSION_BUS_ADDRESS"] = session };

        var found = await AccessibilityBusAddress.FindAsync(name => environment.GetValueOrDefault(name), () => rootWindow);

        Assert.Equal(address, found.Address);
        // Only the start of the reason is compared, so detail may follow it.
        if (missing is null) Assert.Null(found.Missing);
        else Assert.StartsWith(missing, found.Missing, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_bus_the_log_has_one_line_and_the_frames_build_no_tree()
    {
        using var host = new HeadlessHost(_ => { });
        int wakes = 0;

        using var bridge = AccessibilityBridge.Start(host.World, host.Log, "Sudoku", () => wakes++,
            () => Task.FromResult<(string?, string?)>((null, "there is no session bus to ask for it")));
        // The lookup is a task, so its line may come after Start returns; the frame must follow
        // it.
        Wait.Until("the log line", () => host.Log.Lines.Count > 0);
        bridge.AfterFrame(true, () => throw new InvalidOperationException("No tree is wanted, so no map is asked for."));

        Assert.Equal("No accessibility bus: there is no session bus to ask for it; screen readers will not see the game.", Assert.Single(host.Log.Lines));
        Assert.False(bridge.Pending);
        Assert.Equal(0, wakes);
    }
}
