using System.Runtime.InteropServices;
using Sudoku.Engine.Services;

namespace Sudoku.Desktop.Instance;

/// <summary>One game per data folder: an exclusive flock on a file in the folder, held while the game runs. The kernel
/// drops it when the process ends, however it ends, so a crashed game never blocks the next start.</summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    int _fd;

    InstanceLock(int fd, LockState state)
    {
        _fd = fd;
        State = state;
    }

    public LockState State { get; }

    /// <summary>Takes the lock without waiting. A folder where it cannot be had is told in one line (unless the folder
    /// is missing, which its preparation has told already), and the game plays on without it.</summary>
    public static InstanceLock Take(string dataFolder, ILog log)
    {
        string path = Path.Combine(dataFolder, FileName);
        int fd = Libc.Open(path, Libc.O_RDWR | Libc.O_CREAT | Libc.O_CLOEXEC, Convert.ToInt32("644", 8));
        if (fd >= 0 && Libc.Flock(fd, Libc.LOCK_EX | Libc.LOCK_NB) == 0) return new InstanceLock(fd, LockState.Held);
        int error = Marshal.GetLastPInvokeError();
        string message = Marshal.GetPInvokeErrorMessage(error);
        if (fd >= 0) Libc.Close(fd);
        if (fd >= 0 && error == Libc.EWOULDBLOCK) return new InstanceLock(-1, LockState.HeldElsewhere);
        if (error != Libc.ENOENT)
            log.Write($"The data folder cannot be locked ('{path}': {message}); a second start on it would not be noticed.");
        return new InstanceLock(-1, LockState.Unavailable);
    }

    public void Dispose()
    {
        if (_fd >= 0) Libc.Close(_fd);
        _fd = -1;
    }
}
