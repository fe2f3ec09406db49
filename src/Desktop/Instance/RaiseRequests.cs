using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Sudoku.Engine.Services;

namespace Sudoku.Desktop.Instance;

/// <summary>The door through which a second start on the same data folder asks the running game to raise its window:
/// a local socket in the abstract namespace, named after the data folder, so it leaves no file behind. A request
/// raises a flag and queues an event, so a loop waiting for input wakes to see it.</summary>
public sealed class RaiseRequests : IDisposable
{
    readonly Socket? _listener;
    int _asked;

    public RaiseRequests(string dataFolder, ILog log)
    {
        try
        {
            _listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            _listener.Bind(EndPoint(dataFolder));
            _listener.Listen();
            _ = Task.Run(Serve);
        }
        catch (SocketException e)
        {
            log.Write($"A second start could not ask this game to come forward ({e.Message}).");
            _listener?.Dispose();
            _listener = null;
        }
    }

    /// <summary>Whether a request came since the last call.</summary>
    public bool Take() => Interlocked.Exchange(ref _asked, 0) == 1;

    /// <summary>Asks the game running on the data folder to raise its window; false when nobody answers.</summary>
    public static bool Ask(string dataFolder)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(EndPoint(dataFolder));
            Say(socket);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>The connection is the request: the game takes it and hangs up at once, maybe before this arrives.</summary>
    static void Say(Socket socket)
    {
        try { socket.Send("raise\n"u8); }
        catch (SocketException) { }
    }

    async Task Serve()
    {
        try
        {
            while (true)
            {
                using var client = await _listener!.AcceptAsync().ConfigureAwait(false);
                Interlocked.Exchange(ref _asked, 1);
                LoopWake.Push();
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The door was closed as the game ends.
        }
    }

    static UnixDomainSocketEndPoint EndPoint(string dataFolder) =>
        new("\0" + AppIdentity.Id + "/" + FolderKey(Path.GetFullPath(dataFolder)).ToString("x16", CultureInfo.InvariantCulture));

    /// <summary>FNV-1a of the folder's path: the same in every start, and no cryptography library to load for it
    /// (OpenSSL would cost the start megabytes and milliseconds).</summary>
    static ulong FolderKey(string folder)
    {
        ulong hash = 14695981039346656037;
        foreach (byte b in Encoding.UTF8.GetBytes(folder)) hash = (hash ^ b) * 1099511628211;
        return hash;
    }

    public void Dispose() => _listener?.Dispose();
}
