using Tmds.DBus.Protocol;

namespace Sudoku.Desktop.Accessibility;

/// <summary>The bulk cache a reader asks a new application for first. The game keeps none: the reader then asks
/// object by object, as it does of any application that sends no cache.</summary>
sealed class AtSpiCache : IPathMethodHandler
{
    public string Path => "/org/a11y/atspi/cache";

    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        if (context.Request.InterfaceAsString != "org.a11y.atspi.Cache" || context.Request.MemberAsString != "GetItems")
        {
            context.ReplyUnknownMethodError();
            return default;
        }
        using var writer = context.CreateReplyWriter("a((so)(so)(so)iiassusau)");
        writer.WriteArrayEnd(writer.WriteArrayStart(DBusType.Struct));
        context.Reply(writer.CreateMessage());
        return default;
    }
}
