using System.Collections.Concurrent;
using System.Threading.Channels;
using Sudoku.Engine;
using Sudoku.Engine.Services;
using Sudoku.Engine.UI.Accessibility;
using Tmds.DBus.Protocol;

namespace Sudoku.Desktop.Accessibility;

/// <summary>
/// The game's accessibility tree on the desktop's accessibility bus. The bus is found and joined on another thread;
/// until a screen reader listens or asks, the frame thread does nothing for it but read one flag. From then on the
/// frame thread builds a tree after each frame that changed the picture or the objects, and hands it over; the
/// events between two trees go out from another thread, and a press asked for over the bus waits for the frame
/// thread, which makes it as a tap. No bus, or one that fails: one line in the log, and the game plays on.
/// </summary>
public sealed class AccessibilityBridge : IDisposable
{
    static readonly TimeSpan FirstTreeWait = TimeSpan.FromSeconds(2);

    readonly World _world;
    readonly ILog _log;
    readonly string _appName;
    readonly Action _wake;
    readonly AccessibleTree _tree;
    readonly ConcurrentQueue<int> _presses = new();
    // Made when a bus is joined: without one no tree is built and nothing is told.
    volatile Channel<bool>? _changed;
    readonly CancellationTokenSource _stop = new();
    TaskCompletionSource<AccessiblePublication> _next = NewWait();
    AccessiblePublication? _published;
    DBusConnection? _connection;
    volatile bool _wanted, _asked;
    int _builtVersion = -1;

    AccessibilityBridge(World world, ILog log, string appName, Action wake)
    {
        _world = world;
        _log = log;
        _appName = appName;
        _wake = wake;
        _tree = new AccessibleTree(world);
    }

    /// <summary>Starts looking for the bus; <paramref name="wake"/> wakes the frame loop from any thread.</summary>
    public static AccessibilityBridge Start(World world, ILog log, string appName, Action wake, Func<Task<(string? Address, string? Missing)>> findBus)
    {
        var bridge = new AccessibilityBridge(world, log, appName, wake);
        _ = Task.Run(() => bridge.RunAsync(findBus));
        return bridge;
    }

    /// <summary>A press or a reader's question waits for the frame thread.</summary>
    public bool Pending => _asked || !_presses.IsEmpty;

    /// <summary>Frame thread, before the frame: the presses asked for since the last one.</summary>
    public void RunPresses()
    {
        while (_presses.TryDequeue(out int id)) _tree.Press(id);
    }

    /// <summary>Frame thread, after the frame: a new tree when a reader wants one and something may have changed (the
    /// picture, the input, the objects).</summary>
    public void AfterFrame(bool changed, Func<ScreenMap> map)
    {
        if (!_wanted) return;
        int version = _world.Lifecycle.Version;
        if (!changed && !_asked && version == _builtVersion) return;
        _asked = false;
        _builtVersion = version;
        var publication = new AccessiblePublication(_tree.Build(_appName), map());
        Volatile.Write(ref _published, publication);
        Interlocked.Exchange(ref _next, NewWait()).TrySetResult(publication);
        _changed?.Writer.TryWrite(true);
    }

    async Task RunAsync(Func<Task<(string? Address, string? Missing)>> findBus)
    {
        var (address, missing) = await findBus();
        if (address is null)
        {
            _log.Write($"No accessibility bus: {missing}; screen readers will not see the game.");
            return;
        }
        await JoinAsync(address);
    }

    /// <summary>Apart from the search, so that a game with no bus to join never loads the D-Bus library.</summary>
    async Task JoinAsync(string address)
    {
        var changed = Channel.CreateBounded<bool>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite });
        _changed = changed;
        try
        {
            _connection = new DBusConnection(new DBusConnectionOptions(address)
            {
                OnException = failure => _log.Write($"The accessibility bus: {failure.Source}: {failure.Exception.Message}"),
            });
            await _connection.ConnectAsync();
            var server = new AtSpiServer(_connection, _appName, CurrentAsync, Press);
            await server.RegisterAsync();
            await WatchReadersAsync(_connection);
            await SendEventsAsync(server, changed);
        }
        catch (Exception e) when (e is DBusExceptionBase or IOException or System.Net.Sockets.SocketException or ArgumentException
            or InvalidOperationException)
        {
            _log.Write($"The accessibility bus could not be used ({e.Message}); screen readers will not see the game.");
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>A screen reader that listens for events says so to the registry: from then on the trees are built.</summary>
    async Task WatchReadersAsync(DBusConnection connection)
    {
        await connection.WatchSignalAsync(AtSpi.Registry, "/org/a11y/atspi/registry", "org.a11y.atspi.Registry", "EventListenerRegistered",
            (Notification signal) => { if (!signal.IsCompletion) Want(); }, ObserverFlags.None, false, null);
        int listeners = await connection.CallMethodAsync(RegisteredEvents(connection), (message, _) =>
        {
            var reader = message.GetBodyReader();
            var end = reader.ReadArrayStart(DBusType.Struct);
            int count = 0;
            while (reader.HasNext(end))
            {
                reader.AlignStruct();
                reader.ReadString();
                reader.ReadString();
                count++;
            }
            return count;
        });
        if (listeners > 0) Want();
    }

    static MessageBuffer RegisteredEvents(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(AtSpi.Registry, "/org/a11y/atspi/registry", "org.a11y.atspi.Registry", "GetRegisteredEvents");
        return writer.CreateMessage();
    }

    async Task SendEventsAsync(AtSpiServer server, Channel<bool> changed)
    {
        AccessibleSnapshot? sent = null;
        await foreach (var _ in changed.Reader.ReadAllAsync(_stop.Token))
        {
            var now = Volatile.Read(ref _published)!.Snapshot;
            server.Send(AtSpiEvents.Between(sent, now));
            sent = now;
        }
    }

    void Want()
    {
        if (_wanted) return;
        _wanted = true;
        _asked = true;
        _wake();
    }

    /// <summary>The tree for a question: the last one published, or, when nobody asked before, one built for it.</summary>
    async Task<AccessiblePublication?> CurrentAsync()
    {
        if (_wanted && Volatile.Read(ref _published) is { } published) return published;
        var next = Volatile.Read(ref _next).Task;
        _wanted = true;
        _asked = true;
        _wake();
        try
        {
            return await next.WaitAsync(FirstTreeWait);
        }
        catch (TimeoutException)
        {
            return Volatile.Read(ref _published);
        }
    }

    /// <summary>Only a control of the tree shown now is pressed, and only by the frame thread.</summary>
    bool Press(int id)
    {
        if (Volatile.Read(ref _published)?.Snapshot.Find(id) is not { CanPress: true }) return false;
        _presses.Enqueue(id);
        _wake();
        return true;
    }

    static TaskCompletionSource<AccessiblePublication> NewWait() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Dispose()
    {
        _stop.Cancel();
        _connection?.Dispose();
        _stop.Dispose();
    }
}
