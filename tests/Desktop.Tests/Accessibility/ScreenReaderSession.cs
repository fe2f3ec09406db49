using System.Diagnostics;

namespace Sudoku.Desktop.Tests.Accessibility;

/// <summary>A desktop session of a test's own for a screen reader: a private session bus (Debian's dbus-daemon) and
/// the AT-SPI bus started on it for the test's display (at-spi2-core's launcher, which tells the bus's address to
/// whoever asks the session bus, as on a desktop). Disposing ends both.</summary>
public sealed class ScreenReaderSession : IDisposable
{
    const string Launcher = "/usr/libexec/at-spi-bus-launcher";
    const string Python = "/usr/bin/python3";

    readonly List<Process> _started = [];

    /// <summary>Why the session cannot be had, or null.</summary>
    public static string? Missing { get; } = XDisplay.Which("dbus-daemon") is null ? "dbus-daemon is not installed (apt-get install dbus)."
        : !File.Exists(Launcher) ? "the AT-SPI bus launcher is not installed (apt-get install at-spi2-core)."
        : XDisplay.Which("dbus-send") is null ? "dbus-send is not installed (apt-get install dbus-bin)."
        : !HasPyatspi() ? "pyatspi is not installed (apt-get install python3-pyatspi)."
        : null;

    public ScreenReaderSession(XDisplay display)
    {
        Display = display;
        try
        {
            var bus = Started("dbus-daemon", ["--session", "--nofork", "--print-address=1"], new() { ["DISPLAY"] = display.Display });
            var address = bus.StandardOutput.ReadLineAsync();
            Wait.Until("the session bus to give its address", () => address.IsCompleted);
            BusAddress = address.Result?.Trim() ?? throw new InvalidOperationException("dbus-daemon gave no address.");
            Started(Launcher, ["--launch-immediately"], Environment);
            Wait.Until("the AT-SPI bus", AtSpiBusAnswers);
        }
        catch
        {
            // A session that never came up leaves nothing running.
            Dispose();
            throw;
        }
    }

    Process Started(string program, string[] args, Dictionary<string, string?> environment)
    {
        var process = Start(program, args, environment);
        _started.Add(process);
        return process;
    }

    public XDisplay Display { get; }

    public string BusAddress { get; } = "";

    /// <summary>What a program of the session is started with: its bus and display, and no accessibility bus given
    /// beside them, so it looks for it as it would on a desktop.</summary>
    public Dictionary<string, string?> Environment => new()
    {
        ["DBUS_SESSION_BUS_ADDRESS"] = BusAddress,
        ["DISPLAY"] = Display.Display,
        ["AT_SPI_BUS_ADDRESS"] = null,
    };

    bool AtSpiBusAnswers()
    {
        using var ask = Start("dbus-send", ["--session", "--print-reply", "--dest=org.a11y.Bus", "/org/a11y/bus", "org.a11y.Bus.GetAddress"], Environment);
        string reply = ask.StandardOutput.ReadToEnd();
        ask.WaitForExit();
        return ask.ExitCode == 0 && reply.Contains("unix:", StringComparison.Ordinal);
    }

    static bool HasPyatspi()
    {
        if (!File.Exists(Python)) return false;
        using var check = Process.Start(new ProcessStartInfo(Python, ["-c", "import pyatspi"]) { RedirectStandardError = true, UseShellExecute = false })!;
        check.WaitForExit();
        return check.ExitCode == 0;
    }

    static Process Start(string program, string[] args, Dictionary<string, string?> environment)
    {
        var psi = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var (name, value) in environment) psi.Environment[name] = value;
        var process = Process.Start(psi)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            try
            {
                if (!process.HasExited) process.Kill(entireProcessTree: true);
                process.WaitForExit(2000);
            }
            catch (InvalidOperationException) { }
            process.Dispose();
        }
        _started.Clear();
    }
}
