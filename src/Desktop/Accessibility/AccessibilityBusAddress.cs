using Tmds.DBus.Protocol;

namespace Sudoku.Desktop.Accessibility;

/// <summary>Finds the accessibility bus as the desktop's screen readers do: the address given in AT_SPI_BUS_ADDRESS,
/// else the X root window's AT_SPI_BUS property, else the answer of the session bus's org.a11y.Bus.</summary>
public static class AccessibilityBusAddress
{
    /// <summary>The address, or the reason there is none.</summary>
    public static async Task<(string? Address, string? Missing)> FindAsync(Func<string, string?> environment, Func<string?> rootWindow)
    {
        if (environment("AT_SPI_BUS_ADDRESS") is { Length: > 0 } given) return (given, null);
        if (rootWindow() is { Length: > 0 } published) return (published, null);
        if (environment("DBUS_SESSION_BUS_ADDRESS") is not { Length: > 0 } session) return (null, "there is no session bus to ask for it");
        return await AskAsync(session);
    }

    /// <summary>Apart from the search, so that a game with no bus to ask never loads the D-Bus library.</summary>
    static async Task<(string? Address, string? Missing)> AskAsync(string session)
    {
        try
        {
            using var connection = new DBusConnection(session);
            await connection.ConnectAsync();
            return (await connection.CallMethodAsync(GetAddress(connection), (message, _) => message.GetBodyReader().ReadString()), null);
        }
        catch (Exception e) when (e is DBusExceptionBase or IOException or System.Net.Sockets.SocketException or ArgumentException or ObjectDisposedException)
        {
            return (null, $"the session bus did not tell it ({e.Message})");
        }
    }

    static MessageBuffer GetAddress(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader("org.a11y.Bus", "/org/a11y/bus", "org.a11y.Bus", "GetAddress");
        return writer.CreateMessage();
    }
}
