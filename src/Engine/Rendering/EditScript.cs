namespace Sudoku.Engine.Rendering;

/// <summary>A shortest edit script between two lists of commands: the commands both share in the same order are
/// matched, and what is left over in either list is what changed.</summary>
internal static class EditScript
{
    // Past this many edits a script costs more than it saves.
    const int MostEdits = 64;

    /// <summary>The commands of either list that the script leaves unmatched, or null when it would be longer than
    /// a few edits.</summary>
    public static List<DrawCommand>? Unmatched(List<DrawCommand> a, List<DrawCommand> b, Func<DrawCommand, DrawCommand, bool> same)
    {
        int n = a.Count, m = b.Count, most = Math.Min(n + m, MostEdits), offset = most + 1;
        var v = new int[2 * most + 3];
        var trace = new List<int[]>();
        for (int d = 0; d <= most; d++)
        {
            trace.Add((int[])v.Clone());
            for (int k = -d; k <= d; k += 2)
            {
                int x = Down(v, offset, k, d) ? v[offset + k + 1] : v[offset + k - 1] + 1;
                int y = x - k;
                while (x < n && y < m && same(a[x], b[y])) { x++; y++; }
                v[offset + k] = x;
                if (x >= n && y >= m) return Backtrack(trace, a, b, offset, n, m);
            }
        }
        return null;
    }

    /// <summary>Whether the furthest path on diagonal <paramref name="k"/> comes from the one above (an insertion
    /// from the second list) rather than from the left (a deletion from the first).</summary>
    static bool Down(int[] v, int offset, int k, int d) => k == -d || (k != d && v[offset + k - 1] < v[offset + k + 1]);

    static List<DrawCommand> Backtrack(List<int[]> trace, List<DrawCommand> a, List<DrawCommand> b, int offset, int x, int y)
    {
        var unmatched = new List<DrawCommand>();
        for (int d = trace.Count - 1; d > 0; d--)
        {
            var v = trace[d];
            int k = x - y;
            bool down = Down(v, offset, k, d);
            int previousK = down ? k + 1 : k - 1;
            int previousX = v[offset + previousK], previousY = previousX - previousK;
            // The run of matches after the edit is shared; the edit itself leaves one command over.
            unmatched.Add(down ? b[previousY] : a[previousX]);
            (x, y) = (previousX, previousY);
        }
        return unmatched;
    }
}
