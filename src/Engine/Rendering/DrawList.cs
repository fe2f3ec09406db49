namespace Sudoku.Engine.Rendering;

/// <summary>The flat list of what a frame shows, back to front, in canvas units (y up, origin lower left).
/// A backend only plays it back; comparing two lists tells whether anything needs drawing again.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> _commands;

    /// <summary>An empty list with room for <paramref name="capacity"/> commands.</summary>
    public DrawList(float canvasWidth, float canvasHeight, Color background, int capacity = 0)
    {
        _commands = new(capacity);
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        Background = background;
    }

    public float CanvasWidth { get; }
    public float CanvasHeight { get; }
    public Color Background { get; }
    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>Adds the command; one that paints the whole canvas opaquely hides all before it, which goes, so that
    /// what moves under a page over the whole screen neither changes the frame nor is drawn.</summary>
    public void Add(in DrawCommand command)
    {
        if (HidesTheCanvas(command)) _commands.Clear();
        _commands.Add(command);
    }

    bool HidesTheCanvas(in DrawCommand command)
    {
        if (command.IsText || command.Picture is not null || command.Color.A < 1
            || command.Transform.M12 != 0 || command.Transform.M21 != 0)
            return false;
        var b = command.Bounds;
        return b.X <= 0 && b.Y <= 0 && b.XMax >= CanvasWidth && b.YMax >= CanvasHeight;
    }

    public bool SameAs(DrawList? other)
    {
        if (other is null || other.CanvasWidth != CanvasWidth || other.CanvasHeight != CanvasHeight
            || !other.Background.Equals(Background) || other._commands.Count != _commands.Count)
            return false;
        for (int i = 0; i < _commands.Count; i++)
            if (!SameCommand(_commands[i], other._commands[i])) return false;
        return true;
    }

    /// <summary>Whether both lists draw their first <paramref name="count"/> commands alike on the same canvas.</summary>
    public bool SameStart(DrawList other, int count)
    {
        if (other.CanvasWidth != CanvasWidth || other.CanvasHeight != CanvasHeight || !other.Background.Equals(Background)
            || count > _commands.Count || count > other._commands.Count)
            return false;
        for (int i = 0; i < count; i++)
            if (!SameCommand(_commands[i], other._commands[i])) return false;
        return true;
    }

    /// <summary>The parts of the canvas where this list differs from <paramref name="other"/>, for a backend that
    /// keeps its last picture and can redraw parts of it: null when everything must be drawn again (another canvas
    /// or background), none when nothing changed. Past the commands both lists begin and end with, a command that
    /// differs from its counterpart covers where either of them draws (see <see cref="DrawCommand.Bounds"/>), so
    /// things moving apart (falling confetti) cost their own small areas; when the lists differ in length, the
    /// commands a short edit script leaves unmatched (a highlight laid over a square) cover theirs, and past a few
    /// edits what lies between is covered as one. Outside the parts, every pixel is drawn by the same commands in both. A changed
    /// text of a <see cref="UI.FitGroup"/> covers its whole group.</summary>
    public IReadOnlyList<RectF>? ChangedAreas(DrawList? other)
    {
        if (other is null || other.CanvasWidth != CanvasWidth || other.CanvasHeight != CanvasHeight
            || !other.Background.Equals(Background))
            return null;
        int shorter = Math.Min(_commands.Count, other._commands.Count);
        int head = 0;
        while (head < shorter && SameCommand(_commands[head], other._commands[head])) head++;
        int tail = 0;
        while (tail < shorter - head && SameCommand(_commands[^(tail + 1)], other._commands[^(tail + 1)])) tail++;
        var parts = new ChangedParts();
        HashSet<UI.FitGroup>? groups = null;
        void Cover(in DrawCommand command, ref RectF? area)
        {
            area = ChangedParts.Join(area, command.Bounds);
            if (command.Group is { } group) (groups ??= new()).Add(group);
        }
        if (_commands.Count == other._commands.Count)
        {
            for (int i = head; i < _commands.Count - tail; i++)
            {
                if (SameCommand(_commands[i], other._commands[i])) continue;
                RectF? now = null, before = null;
                Cover(_commands[i], ref now);
                Cover(other._commands[i], ref before);
                parts.Add(now);
                parts.Add(before);
            }
        }
        else if (EditScript.Unmatched(_commands[head..^tail], other._commands[head..^tail], (a, b) => SameCommand(a, b)) is { } unmatched)
        {
            foreach (var command in unmatched)
            {
                RectF? own = null;
                Cover(command, ref own);
                parts.Add(own);
            }
        }
        else
        {
            foreach (var list in (ReadOnlySpan<List<DrawCommand>>)[_commands, other._commands])
            {
                RectF? between = null;
                for (int i = head; i < list.Count - tail; i++) Cover(list[i], ref between);
                parts.Add(between);
            }
        }
        // A label that changed may change the size its whole row is drawn at.
        if (groups is not null)
            foreach (var list in (ReadOnlySpan<List<DrawCommand>>)[_commands, other._commands])
                foreach (var command in list)
                    if (command.Group is { } group && groups.Contains(group)) parts.Add(command.Bounds);
        return parts.Merged();
    }

    // Exact comparison: a colour that moved by a hair still has to be drawn.
    static bool SameCommand(in DrawCommand a, in DrawCommand b) =>
        a.Transform == b.Transform && a.Rect == b.Rect
        && a.Color.R == b.Color.R && a.Color.G == b.Color.G && a.Color.B == b.Color.B && a.Color.A == b.Color.A
        && ReferenceEquals(a.Picture, b.Picture) && a.Text == b.Text && a.FontSize == b.FontSize
        && a.Alignment == b.Alignment && a.Weight == b.Weight && a.Wraps == b.Wraps && ReferenceEquals(a.Group, b.Group);
}
