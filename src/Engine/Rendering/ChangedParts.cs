namespace Sudoku.Engine.Rendering;

/// <summary>Rectangles to redraw, gathered one by one and merged where they overlap, so no pixel is drawn twice
/// for two of them and a backend draws few, larger parts rather than many slivers.</summary>
internal sealed class ChangedParts
{
    // Past this many parts, walking the draw list once per part costs more than the pixels it saves.
    const int MostParts = 48;

    readonly List<RectF> _parts = new();

    public void Add(RectF? rect)
    {
        if (rect is not { } r || r.Width < 0 || r.Height < 0) return;
        for (int i = 0; i < _parts.Count; i++)
        {
            if (!_parts[i].Overlaps(r)) continue;
            // The joined part may now reach others: take it out and add it again.
            r = Join(_parts[i], r)!.Value;
            _parts.RemoveAt(i);
            i = -1;
        }
        _parts.Add(r);
    }

    public IReadOnlyList<RectF> Merged()
    {
        if (_parts.Count <= MostParts) return _parts;
        RectF? all = null;
        foreach (var part in _parts) all = Join(all, part);
        return [all!.Value];
    }

    public static RectF? Join(RectF? a, RectF b)
    {
        if (a is not { } r) return b;
        float x = MathF.Min(r.X, b.X), y = MathF.Min(r.Y, b.Y);
        return new RectF(x, y, MathF.Max(r.XMax, b.XMax) - x, MathF.Max(r.YMax, b.YMax) - y);
    }
}
