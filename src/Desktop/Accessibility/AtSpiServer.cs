/*
 * Serves the game's accessible tree over D-Bus and sends its change events. RegisterAsync puts the
 * handlers on the connection and joins the registry, which needs a connection that already has its
 * unique name. Each call then passes from HandleMethodAsync through Guarded to Answer, which finds
 * the object at the path and chooses an answering method by interface. One publication is fetched
 * per call, so a single answer never mixes two trees. Only the registry's reference and the
 * application's number are kept between calls; Send works the other way, turning events into
 * signals.
 */
using Sudoku.Engine.UI.Accessibility;
using Tmds.DBus.Protocol;

namespace Sudoku.Desktop.Accessibility;

/// <summary>
/// Answers AT-SPI's questions about the game's objects on the accessibility bus, and only there: the application at
/// the root, and every item of the tree last published. Unknown objects, methods and arguments get D-Bus errors; an
/// action presses only a control of the tree shown, through the frame thread.
/// </summary>
sealed class AtSpiServer(DBusConnection connection, string appName, Func<Task<AccessiblePublication?>> current, Func<int, bool> press)
    : IPathMethodHandler
{
    const string Failed = "org.freedesktop.DBus.Error.Failed", UnknownObject = "org.freedesktop.DBus.Error.UnknownObject",
        InvalidArgs = "org.freedesktop.DBus.Error.InvalidArgs", UnknownProperty = "org.freedesktop.DBus.Error.UnknownProperty";

    (string Bus, string Path) _registry = ("", AtSpi.NullPath);
    /// <summary>
    /// Zero until the registry sets the Id property; Property then reads it back.
    /// </summary>
    int _applicationId;

    public string Path => "/org/a11y/atspi/accessible";

    /// <summary>
    /// One handler takes the root and every item below Path, so items need no registration as trees
    /// come and go; Answer tells them apart by path.
    /// </summary>
    public bool HandlesChildPaths => true;

    /// <summary>
    /// The connection's unique name, empty until the bus has assigned one. It goes into each
    /// reference to the game's own objects, since a reader needs both bus name and path to call
    /// them.
    /// </summary>
    string Bus => connection.UniqueName ?? "";

    /// <summary>Serves the objects, then joins the registry's desktop; the registry's root becomes the application's parent.</summary>
    public async Task RegisterAsync()
    {
        // The handlers go on before Embed is sent, because the registry may call back, for
        // instance to set Id, while it handles the join. The other way round, such a call could
        // find no object.
        connection.AddMethodHandlers([this, new AtSpiCache()]);
        _registry = await connection.CallMethodAsync(Embed(), (message, _) =>
        {
            // The reply is a single struct of bus name and path: align to its start, then read the
            // two fields in that order.
            var reader = message.GetBodyReader();
            reader.AlignStruct();
            return (reader.ReadString(), reader.ReadObjectPathAsString());
        });
    }

    /// <summary>
    /// Offers the registry this connection's name and root path, the pair by which it can reach the
    /// application.
    /// </summary>
    MessageBuffer Embed()
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(AtSpi.Registry, AtSpi.RootPath, "org.a11y.atspi.Socket", "Embed", "(so)");
        writer.WriteStructureStart();
        writer.WriteString(Bus);
        writer.WriteObjectPath(AtSpi.RootPath);
        return writer.CreateMessage();
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        // Asked once, and the same task is handed on, so the wait and the answer concern the same
        // publication.
        var ready = current();
        if (ready.IsCompleted)
        {
            Guarded(context, ready);
            return default;
        }
        // The first question waits for the frame thread's first tree.
        context.DisposesAsynchronously = true;
        return AnswerLaterAsync(context, ready);
    }

    /// <summary>
    /// Takes over the context, which HandleMethodAsync has marked as disposed later; the using here
    /// must therefore enclose both the wait and the reply.
    /// </summary>
    async ValueTask AnswerLaterAsync(MethodContext context, Task<AccessiblePublication?> ready)
    {
        using (context)
        {
            // WhenAny completes without throwing even when the task fails or is cancelled.
            // Awaiting the task directly would throw before Guarded could send a reply.
            await Task.WhenAny(ready);
            Guarded(context, ready);
        }
    }

    /// <summary>Whatever one question does wrong (arguments of the wrong type, too few), it gets an error and the
    /// game and its connection go on.</summary>
    void Guarded(MethodContext context, Task<AccessiblePublication?> ready)
    {
        try
        {
            // A failed or cancelled task counts as no publication: the root can still answer, and
            // items get UnknownObject.
            Answer(context, ready.IsCompletedSuccessfully ? ready.Result : null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A call takes one reply at most, so an exception after a reply was sent, or for a
            // caller that wants none, ends here quietly.
            if (!context.ReplySent && !context.NoReplyExpected) context.ReplyError(Failed, e.Message);
        }
    }

    void Answer(MethodContext context, AccessiblePublication? publication)
    {
        var request = context.Request;
        string path = request.PathAsString ?? "";
        // The root is built from the name and the registry alone and so needs no tree. Other paths
        // are looked up in the publication, and an id that has left the tree gives null.
        var target = path == AtSpi.RootPath ? AtSpiObject.Root(appName, _registry)
            : publication is null ? null : AtSpiObject.At(path, publication.Snapshot, Bus);
        if (target is null)
        {
            context.ReplyError(UnknownObject, $"No such object: {path}");
            return;
        }
        // The conditions match what AtSpiObject.Interfaces advertises: an interface the object
        // lacks gets the unknown method error. A target with an Item can only have come from a
        // publication, which is why publication is not null for AnswerComponent. A new interface
        // needs a branch here and an entry there.
        string face = request.InterfaceAsString ?? "";
        if (face == AtSpi.Properties) AnswerProperties(context, target);
        else if (face == AtSpi.Accessible) AnswerAccessible(context, target);
        else if (face == AtSpi.Component && target.Item is not null) AnswerComponent(context, target, publication!);
        else if (face == AtSpi.Action && target.Item is { CanPress: true }) AnswerAction(context, target.Item);
        else if (face == AtSpi.Table && target.Item is { Columns: > 0 }) AnswerTable(context, target.Item);
        else if (face == AtSpi.TableCell && target.IsCell) AnswerTableCell(context, target);
        else if (face == AtSpi.Application && target.Item is null && request.MemberAsString == "GetLocale") Reply(context, "s", (ref MessageWriter w) => w.WriteString(""));
        else context.ReplyUnknownMethodError();
    }

    void AnswerProperties(MethodContext context, AtSpiObject target)
    {
        // The arguments must be read in wire order: the interface, then for Get and Set the
        // property's name, then for Set the value. The guard of the Set case reads the name
        // itself, so the reader already stands at the value when the body runs.
        var reader = context.Request.GetBodyReader();
        string face = reader.ReadString();
        switch (context.Request.MemberAsString)
        {
            case "Get":
                if (Property(target, face, reader.ReadString()) is { } value) Reply(context, "v", (ref MessageWriter w) => w.WriteVariant(value));
                else context.ReplyError(UnknownProperty, "No such property");
                break;
            case "GetAll":
                var all = new Dictionary<string, VariantValue>();
                // Properties that do not apply to this object are left out. Asking for Table on a
                // button gives an empty dictionary, where Get would give UnknownProperty.
                foreach (var name in PropertyNames(face))
                    if (Property(target, face, name) is { } found) all[name] = found;
                Reply(context, "a{sv}", (ref MessageWriter w) => w.WriteDictionary(all));
                break;
            // The registry numbers the application as it joins.
            case "Set" when target.Item is null && face == AtSpi.Application && reader.ReadString() == "Id":
                _applicationId = reader.ReadVariantValue().GetInt32();
                // Set returns no value, so the reply has no signature and an empty body.
                Reply(context, null, (ref MessageWriter w) => { });
                break;
            default: context.ReplyError("org.freedesktop.DBus.Error.PropertyReadOnly", "Read only"); break;
        }
    }

    /// <summary>
    /// Both the list GetAll walks and the gate at the top of Property: a property missing here is
    /// never served, even if Property has an arm for it.
    /// </summary>
    static string[] PropertyNames(string face) => face switch
    {
        AtSpi.Accessible => ["Name", "Description", "Parent", "ChildCount", "Locale", "AccessibleId", "HelpText"],
        AtSpi.Application => ["ToolkitName", "Version", "AtspiVersion", "Id"],
        AtSpi.Action => ["NActions"],
        AtSpi.Table => ["NRows", "NColumns", "Caption", "Summary", "NSelectedRows", "NSelectedColumns"],
        AtSpi.TableCell => ["ColumnSpan", "Position", "RowSpan", "Table"],
        _ => [],
    };

    /// <summary>
    /// The value, or null when the interface has no such property or the object lacks the
    /// interface. The gate must stay the first arm. NRows rounds up so that a partly filled last
    /// row counts: 10 children in 9 columns give (10 + 9 - 1) / 9 = 2 rows. The type patterns also
    /// keep Columns above 0 before the division.
    /// </summary>
    VariantValue? Property(AtSpiObject target, string face, string name) => (face, name) switch
    {
        _ when !PropertyNames(face).Contains(name) => (VariantValue?)null,
        (AtSpi.Accessible, "Name") => (VariantValue)target.Name,
        (AtSpi.Accessible, "Description" or "Locale" or "HelpText") => "",
        (AtSpi.Accessible, "AccessibleId") => target.Item is { } item ? $"{item.Id}" : "root",
        (AtSpi.Accessible, "Parent") => VariantValue.Struct(target.Parent.Bus, new ObjectPath(target.Parent.Path)),
        (AtSpi.Accessible, "ChildCount") => target.Children.Count,
        (AtSpi.Application, "ToolkitName") when target.Item is null => appName,
        (AtSpi.Application, "Version") when target.Item is null => AppIdentity.Version,
        (AtSpi.Application, "AtspiVersion") when target.Item is null => "2.1",
        (AtSpi.Application, "Id") when target.Item is null => _applicationId,
        (AtSpi.Action, "NActions") when target.Item is { CanPress: true } => 1,
        (AtSpi.Table, "NRows") when target.Item is { Columns: > 0 } table => (table.Children.Count + table.Columns - 1) / table.Columns,
        (AtSpi.Table, "NColumns") when target.Item is { Columns: > 0 } table => table.Columns,
        (AtSpi.Table, "Caption" or "Summary") when target.Item is { Columns: > 0 } => VariantValue.Struct("", new ObjectPath(AtSpi.NullPath)),
        (AtSpi.Table, "NSelectedRows" or "NSelectedColumns") when target.Item is { Columns: > 0 } => 0,
        (AtSpi.TableCell, "ColumnSpan" or "RowSpan") when target.IsCell => 1,
        (AtSpi.TableCell, "Position") when target.IsCell => VariantValue.Struct(target.Cell.Row, target.Cell.Column),
        (AtSpi.TableCell, "Table") when target.IsCell => VariantValue.Struct(target.Parent.Bus, new ObjectPath(target.Parent.Path)),
        _ => (VariantValue?)null,
    };

    void AnswerAccessible(MethodContext context, AtSpiObject target)
    {
        switch (context.Request.MemberAsString)
        {
            case "GetChildAtIndex":
                int index = context.Request.GetBodyReader().ReadInt32();
                // Checked before replying, so that a bad index gets InvalidArgs instead of the
                // general Failed error an exception would bring.
                if (index < 0 || index >= target.Children.Count) context.ReplyError(InvalidArgs, $"No child at {index}");
                else Reply(context, "(so)", (ref MessageWriter w) => Reference(ref w, Bus, target.Children[index]));
                break;
            case "GetChildren":
                Reply(context, "a(so)", (ref MessageWriter w) =>
                {
                    // The start must be handed back to WriteArrayEnd, which uses it to complete
                    // the array's length.
                    var start = w.WriteArrayStart(DBusType.Struct);
                    foreach (var child in target.Children) Reference(ref w, Bus, child);
                    w.WriteArrayEnd(start);
                });
                break;
            case "GetIndexInParent": Reply(context, "i", (ref MessageWriter w) => w.WriteInt32(target.Index)); break;
            case "GetRelationSet": Reply(context, "a(ua(so))", (ref MessageWriter w) => w.WriteArrayEnd(w.WriteArrayStart(DBusType.Struct))); break;
            case "GetRole": Reply(context, "u", (ref MessageWriter w) => w.WriteUInt32(target.Role)); break;
            case "GetRoleName" or "GetLocalizedRoleName": Reply(context, "s", (ref MessageWriter w) => w.WriteString(AtSpi.RoleName(target.Role))); break;
            case "GetState": Reply(context, "au", (ref MessageWriter w) => w.WriteArray(target.States)); break;
            case "GetAttributes": Reply(context, "a{ss}", (ref MessageWriter w) => w.WriteDictionaryEnd(w.WriteDictionaryStart())); break;
            case "GetApplication": Reply(context, "(so)", (ref MessageWriter w) => Reference(ref w, Bus, AtSpi.RootPath)); break;
            case "GetInterfaces": Reply(context, "as", (ref MessageWriter w) => w.WriteArray(target.Interfaces)); break;
            default: context.ReplyUnknownMethodError(); break;
        }
    }

    /// <summary>
    /// Answers where an item is, using the map published with the same tree, so bounds and window
    /// position belong to the same frame. A coordinate type of 0 means the screen; other values are
    /// answered relative to the window.
    /// </summary>
    void AnswerComponent(MethodContext context, AtSpiObject target, AccessiblePublication publication)
    {
        var item = target.Item!;
        var map = publication.Map;
        var reader = context.Request.GetBodyReader();
        switch (context.Request.MemberAsString)
        {
            case "GetExtents":
                var (x, y, w, h) = map.Place(item.Bounds, reader.ReadUInt32() == 0);
                Reply(context, "(iiii)", (ref MessageWriter m) =>
                {
                    m.WriteStructureStart();
                    m.WriteInt32(x);
                    m.WriteInt32(y);
                    m.WriteInt32(w);
                    m.WriteInt32(h);
                });
                break;
            case "GetPosition":
                var place = map.Place(item.Bounds, reader.ReadUInt32() == 0);
                Reply(context, "(ii)", (ref MessageWriter m) => Pair(ref m, place.X, place.Y));
                break;
            case "GetSize":
                // Takes no coordinate type: the window's position shifts only left and top, so the
                // size is the same either way.
                var size = map.Place(item.Bounds, false);
                Reply(context, "(ii)", (ref MessageWriter m) => Pair(ref m, size.Width, size.Height));
                break;
            case "Contains" or "GetAccessibleAtPoint":
                // Both methods send x, y and then the coordinate type, and share one search.
                // Contains needs only to know that there was a hit, since Deepest returns null
                // exactly when the point is outside the item itself.
                int px = reader.ReadInt32(), py = reader.ReadInt32();
                bool screen = reader.ReadUInt32() == 0;
                var hit = Deepest(item, map, px, py, screen);
                if (context.Request.MemberAsString == "Contains") Reply(context, "b", (ref MessageWriter m) => m.WriteBool(hit is not null));
                else Reply(context, "(so)", (ref MessageWriter m) => Reference(ref m, Bus, hit is null ? AtSpi.NullPath : AtSpi.PathOf(hit.Id)));
                break;
            case "GetLayer": Reply(context, "u", (ref MessageWriter m) => m.WriteUInt32(item.Role == AccessibleRole.Window ? 7u : 3u)); break;
            case "GetMDIZOrder": Reply(context, "n", (ref MessageWriter m) => m.WriteInt16(0)); break;
            case "GrabFocus": Reply(context, "b", (ref MessageWriter m) => m.WriteBool(false)); break;
            case "GetAlpha": Reply(context, "d", (ref MessageWriter m) => m.WriteDouble(1)); break;
            default: context.ReplyUnknownMethodError(); break;
        }
    }

    /// <summary>
    /// The innermost item under the point, found depth first; where siblings overlap, the earlier
    /// child wins. A child is tried only if its parent holds the point, so parts reaching outside
    /// the parent are not hit.
    /// </summary>
    static AccessibleItem? Deepest(AccessibleItem item, ScreenMap map, int x, int y, bool screen)
    {
        var (left, top, width, height) = map.Place(item.Bounds, screen);
        // The right and bottom edges are outside: left 10 and width 5 cover 10 to 14. Neighbours
        // that share an edge therefore never both claim a point.
        if (x < left || y < top || x >= left + width || y >= top + height) return null;
        foreach (var child in item.Children)
            if (Deepest(child, map, x, y, screen) is { } inside) return inside;
        return item;
    }

    /// <summary>
    /// An item that can be pressed has a single action, "click", at index 0. DoAction tests
    /// Disabled before calling press, so a disabled control is not pressed and the caller gets
    /// false; otherwise the reply is what press returns.
    /// </summary>
    void AnswerAction(MethodContext context, AccessibleItem item)
    {
        var member = context.Request.MemberAsString;
        if (member == "GetActions")
        {
            Reply(context, "a(sss)", (ref MessageWriter w) =>
            {
                var start = w.WriteArrayStart(DBusType.Struct);
                w.WriteStructureStart();
                w.WriteString("click");
                w.WriteString("");
                w.WriteString("");
                w.WriteArrayEnd(start);
            });
            return;
        }
        // Unknown members are turned away before the index is read. Their body may hold no
        // integer, and the failed read would hide the unknown method error behind Failed.
        if (member is not ("GetName" or "GetLocalizedName" or "GetDescription" or "GetKeyBinding" or "DoAction"))
        {
            context.ReplyUnknownMethodError();
            return;
        }
        int index = context.Request.GetBodyReader().ReadInt32();
        if (index != 0) context.ReplyError(InvalidArgs, $"No action {index}");
        else if (member == "DoAction") Reply(context, "b", (ref MessageWriter w) => w.WriteBool(!item.States.HasFlag(AccessibleStates.Disabled) && press(item.Id)));
        else Reply(context, "s", (ref MessageWriter w) => w.WriteString(member is "GetName" or "GetLocalizedName" ? "click" : ""));
    }

    void AnswerTable(MethodContext context, AccessibleItem table)
    {
        var reader = context.Request.GetBodyReader();
        // The child's position for a row and column, or -1 outside the table. With 9 columns, row
        // 2 and column 4 give 22. The column has its own check because row 0, column 9 would
        // otherwise pass as row 1, column 0; the last test rejects the empty places of a partly
        // filled last row.
        int Index(int row, int column) => row >= 0 && column >= 0 && column < table.Columns && row * table.Columns + column < table.Children.Count
            ? row * table.Columns + column : -1;
        switch (context.Request.MemberAsString)
        {
            case "GetAccessibleAt":
                // Arguments are evaluated from left to right, so the row is read before the
                // column, as they are sent. A miss is answered with the null path, not with an
                // error.
                int at = Index(reader.ReadInt32(), reader.ReadInt32());
                Reply(context, "(so)", (ref MessageWriter w) => Reference(ref w, Bus, at < 0 ? AtSpi.NullPath : AtSpi.PathOf(table.Children[at].Id)));
                break;
            case "GetIndexAt":
                int index = Index(reader.ReadInt32(), reader.ReadInt32());
                Reply(context, "i", (ref MessageWriter w) => w.WriteInt32(index));
                break;
            case "GetRowAtIndex" or "GetColumnAtIndex":
                int of = reader.ReadInt32();
                bool row = context.Request.MemberAsString == "GetRowAtIndex";
                // The reverse of Index: 22 in 9 columns is row 2 (22 / 9) or column 4 (22 % 9). An
                // index outside the children gives -1.
                int place = of < 0 || of >= table.Children.Count ? -1 : row ? of / table.Columns : of % table.Columns;
                Reply(context, "i", (ref MessageWriter w) => w.WriteInt32(place));
                break;
            case "GetRowExtentAt" or "GetColumnExtentAt": Reply(context, "i", (ref MessageWriter w) => w.WriteInt32(1)); break;
            case "GetRowDescription" or "GetColumnDescription": Reply(context, "s", (ref MessageWriter w) => w.WriteString("")); break;
            case "GetRowHeader" or "GetColumnHeader": Reply(context, "(so)", (ref MessageWriter w) => Reference(ref w, Bus, AtSpi.NullPath)); break;
            case "GetSelectedRows" or "GetSelectedColumns": Reply(context, "ai", (ref MessageWriter w) => w.WriteArray(Array.Empty<int>())); break;
            case "IsRowSelected" or "IsColumnSelected" or "AddRowSelection" or "AddColumnSelection" or "RemoveRowSelection" or "RemoveColumnSelection":
                Reply(context, "b", (ref MessageWriter w) => w.WriteBool(false));
                break;
            case "IsSelected":
                // A place outside the table counts as not selected; testing cell first keeps -1
                // from indexing the children.
                int cell = Index(reader.ReadInt32(), reader.ReadInt32());
                Reply(context, "b", (ref MessageWriter w) => w.WriteBool(cell >= 0 && table.Children[cell].States.HasFlag(AccessibleStates.Selected)));
                break;
            default: context.ReplyUnknownMethodError(); break;
        }
    }

    void AnswerTableCell(MethodContext context, AtSpiObject cell)
    {
        switch (context.Request.MemberAsString)
        {
            case "GetRowColumnSpan":
                // Answer lets only cells in here, so the parent that Cell divides by exists and
                // has columns. Each cell spans one row and one column, the two ones at the end of
                // the reply.
                var (row, column) = cell.Cell;
                Reply(context, "biiii", (ref MessageWriter w) =>
                {
                    w.WriteBool(true);
                    w.WriteInt32(row);
                    w.WriteInt32(column);
                    w.WriteInt32(1);
                    w.WriteInt32(1);
                });
                break;
            case "GetColumnHeaderCells" or "GetRowHeaderCells":
                Reply(context, "a(so)", (ref MessageWriter w) => w.WriteArrayEnd(w.WriteArrayStart(DBusType.Struct)));
                break;
            default: context.ReplyUnknownMethodError(); break;
        }
    }

    /// <summary>Sends the events; a bus that went away loses them, as it loses its readers.</summary>
    public void Send(IEnumerable<AtSpiEvent> events)
    {
        // Events go out in the order given, which matters for child removals, whose indexes build
        // on one another.
        foreach (var e in events)
        {
            using var writer = connection.GetMessageWriter();
            // No destination makes it a broadcast to whoever listens. The writes below must follow
            // the signature: detail, two numbers, a variant and a dictionary, which stays empty.
            writer.WriteSignalHeader(null, e.Path, e.Interface, e.Member, "siiva{sv}");
            writer.WriteString(e.Detail);
            writer.WriteInt32(e.Number);
            writer.WriteInt32(0);
            // The variant carries the child's reference if there is one, else the text, else the
            // number 0, because the signature demands a value even when the event has none.
            if (e.Child is { } child) writer.WriteVariant(VariantValue.Struct(Bus, new ObjectPath(child)));
            else if (e.Text is { } text) writer.WriteVariantString(text);
            else writer.WriteVariantInt32(0);
            writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
            connection.TrySendMessage(writer.CreateMessage());
        }
    }

    /// <summary>
    /// Writes a "(so)" reference, alone or as an array element. The structure start supplies the
    /// alignment D-Bus requires before each struct, so it is needed for every element.
    /// </summary>
    static void Reference(ref MessageWriter writer, string bus, string path)
    {
        writer.WriteStructureStart();
        writer.WriteString(bus);
        writer.WriteObjectPath(path);
    }

    static void Pair(ref MessageWriter writer, int a, int b)
    {
        writer.WriteStructureStart();
        writer.WriteInt32(a);
        writer.WriteInt32(b);
    }

    /// <summary>
    /// A delegate of its own because Action cannot pass its argument by ref, and the body must
    /// advance the caller's writer, not a copy.
    /// </summary>
    delegate void Body(ref MessageWriter writer);

    static void Reply(MethodContext context, string? signature, Body body)
    {
        // Disposed in a finally instead of by a using declaration, since C# does not allow a using
        // variable to be passed by ref.
        var writer = context.CreateReplyWriter(signature!);
        try
        {
            // If the body throws, nothing has been sent yet: the writer is released and Guarded
            // can still reply with an error.
            body(ref writer);
            context.Reply(writer.CreateMessage());
        }
        finally
        {
            writer.Dispose();
        }
    }
}
