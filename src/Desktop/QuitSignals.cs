using System.Runtime.InteropServices;

namespace Sudoku.Desktop;

/// <summary>SIGTERM and SIGINT end the game properly: the default action is cancelled, a flag is raised that the
/// loop checks after every wait, and an event is queued so that a loop waiting for input alone wakes to see it.</summary>
public sealed class QuitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> _registrations = new();
    volatile bool _raised;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    _raised = true;
                    LoopWake.Push();
                }));
            }
            catch (PlatformNotSupportedException) { }
        }
    }

    public bool Raised => _raised;

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
