using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Sudoku.Engine.Services;

namespace Sudoku.Desktop.Instance;

/// <summary>The door through which a second start on the same data folder asks the running game to raise its window:
/// a local socket in the abstract namespace, named after the data folder, so it leaves no file behind. A request
/// raises a flag and queues an event, so a loop waiting for input wakes to see it.</summary>
public sealed class RaiseRequests : IDisposable
{
    static readonly byte[] Request = "raise\n"u8.ToArray();

    readonly int _listener = -1;
    readonly Thread? _serving;
    volatile bool _closing;
    int _asked;

    public RaiseRequests(string dataFolder, ILog log)
    {
        var address = Address(dataFolder);
        int fd = Libc.Socket(Libc.AF_UNIX, Libc.SOCK_STREAM | Libc.SOCK_CLOEXEC, 0);
        if (fd < 0 || Libc.Bind(fd, address, address.Length) != 0 || Libc.Listen(fd, 8) != 0)
        {
            string why = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            if (fd >= 0) Libc.Close(fd);
            log.Write($"A second start could not ask this game to come forward ({why}).");
            return;
        }
        _listener = fd;
        _serving = new Thread(Serve) { IsBackground = true, Name = "Raise requests" };
        _serving.Start();
    }

    /// <summary>Whether a request came since the last call.</summary>
    public bool Take() => Interlocked.Exchange(ref _asked, 0) == 1;

    /// <summary>Asks the game running on the data folder to raise its window; false when nobody answers.</summary>
    public static bool Ask(string dataFolder)
    {
        var address = Address(dataFolder);
        int fd = Libc.Socket(Libc.AF_UNIX, Libc.SOCK_STREAM | Libc.SOCK_CLOEXEC, 0);
        if (fd < 0) return false;
        try
        {
            if (Libc.Connect(fd, address, address.Length) != 0) return false;
            // The connection is the request: the game takes it and hangs up at once, maybe before this arrives.
            Libc.Send(fd, Request, Request.Length, Libc.MSG_NOSIGNAL);
            return true;
        }
        finally
        {
            Libc.Close(fd);
        }
    }

    void Serve()
    {
        while (true)
        {
            int client = Libc.Accept(_listener, 0, 0, Libc.SOCK_CLOEXEC);
            if (client < 0)
            {
                // The door was closed as the game ends, or cannot take anyone any more.
                if (_closing || Marshal.GetLastPInvokeError() != Libc.EINTR) return;
                continue;
            }
            Libc.Close(client);
            Interlocked.Exchange(ref _asked, 1);
            LoopWake.Push();
        }
    }

    /// <summary>A sockaddr_un in the abstract namespace (its name starts with a zero byte).</summary>
    static byte[] Address(string dataFolder)
    {
        string name = AppIdentity.Id + "/" + FolderKey(Path.GetFullPath(dataFolder)).ToString("x16", CultureInfo.InvariantCulture);
        var address = new byte[sizeof(ushort) + 1 + Encoding.UTF8.GetByteCount(name)];
        BitConverter.TryWriteBytes(address, (ushort)Libc.AF_UNIX);
        Encoding.UTF8.GetBytes(name, address.AsSpan(sizeof(ushort) + 1));
        return address;
    }

    /// <summary>FNV-1a of the folder's path: the same in every start, and no cryptography library to load for it
    /// (OpenSSL would cost the start megabytes and milliseconds).</summary>
    static ulong FolderKey(string folder)
    {
        ulong hash = 14695981039346656037;
        foreach (byte b in Encoding.UTF8.GetBytes(folder)) hash = (hash ^ b) * 1099511628211;
        return hash;
    }

    /// <summary>Shutting the socket down ends the wait for the next request; the socket is closed once nobody waits on it.</summary>
    public void Dispose()
    {
        if (_serving is null || _closing) return;
        _closing = true;
        Libc.Shutdown(_listener, Libc.SHUT_RDWR);
        _serving.Join();
        Libc.Close(_listener);
    }
}
