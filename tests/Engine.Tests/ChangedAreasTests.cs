/*
 * Compares two draw lists through ChangedAreas and tests the rectangles it returns. Hand-written
 * edits to a board have a known number of areas and a limit on their size, while random edits
 * check the covering alone. Both go through AssertCovers, which walks a grid of points and accepts
 * a difference only inside an area. List gives both draw lists the same size and background, so
 * they differ in their commands only.
 */
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.Tests;

/// <summary>The parts a backend draws again must cover every pixel whose commands differ, and should stay near
/// what changed, so a click on one square does not redraw the board between two far squares.</summary>
public sealed class ChangedAreasTests
{
    /// <summary>
    /// Leaves room for the whole board, whose last square ends at 10 + 160 + 18 = 188.
    /// </summary>
    const float Side = 200;
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>A 9 × 9 board of squares 20 apart, each with a number over it.</summary>
    static List<DrawCommand> Board()
    {
        var commands = new List<DrawCommand>();
        for (int row = 0; row < 9; row++)
            for (int column = 0; column < 9; column++)
            {
                var square = new RectF(10 + column * 20, 10 + row * 20, 18, 18);
                // Two commands a square put square n at index 2n and its number at 2n + 1; the
                // indexes in Edits count on this.
                commands.Add(new DrawCommand(Affine.Identity, square, Color.White));
                commands.Add(new DrawCommand(Affine.Identity, square, Grey, Text: $"{(row + column) % 9 + 1}", FontSize: 2));
            }
        return commands;
    }

    /// <summary>
    /// The index runs along the rows: 40 is row 4, column 4, at (90, 90), the same rectangle Board
    /// gives that square.
    /// </summary>
    static DrawCommand Square(int index, Color color) =>
        new(Affine.Identity, new RectF(10 + index % 9 * 20, 10 + index / 9 * 20, 18, 18), color);

    /// <summary>
    /// Index 160 is square 80, 81 falls between square 40 and its number, and 100 is square 50.
    /// Order matters within an edit: inserting at 160 before 0 keeps 160 on the last square, and
    /// after RemoveAt(1) that square has moved to 159.
    /// </summary>
    public static TheoryData<string, Action<List<DrawCommand>>, int> Edits => new()
    {
        { "two far squares change colour", c => { c[0] = Square(0, Color.Red); c[160] = Square(80, Color.Red); }, 2 },
        { "a highlight laid over one square", c => c.Insert(81, Square(40, Color.Red.WithAlpha(0.3f))), 1 },
        { "a square taken away", c => c.RemoveAt(100), 1 },
        { "highlights over the first and the last squares", c => { c.Insert(160, Square(80, Grey)); c.Insert(0, Square(0, Grey)); }, 2 },
        { "a number taken away and a far square recoloured", c => { c.RemoveAt(1); c[159] = Square(80, Color.Red); }, 2 },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void The_areas_cover_every_change_and_stay_near_it(string name, Action<List<DrawCommand>> edit, int expected)
    {
        var before = Board();
        var after = Board();
        edit(after);

        var areas = List(after).ChangedAreas(List(before))!;

        AssertCovers(before, after, areas, name);
        Assert.True(areas.Count == expected, $"{name}: {areas.Count} areas");
        // 900 units for each area leave a margin around an 18 × 18 square, while one box from the
        // first square to the last would take 178 × 178 = 31,684.
        Assert.True(areas.Sum(a => a.Width * a.Height) <= expected * 30 * 30, $"{name}: too large");
    }

    [Fact]
    public void Random_edits_are_always_covered()
    {
        // The fixed seed repeats the same trials, so the trial number in a failure message can be
        // found again.
        var random = new Random(15);
        for (int trial = 0; trial < 150; trial++)
        {
            var before = RandomList(random, random.Next(0, 120));
            var after = new List<DrawCommand>(before);
            // Every third trial makes up to 149 edits, enough to replace much of the list, and the
            // others at most 11.
            int edits = random.Next(0, trial % 3 == 0 ? 150 : 12);
            for (int e = 0; e < edits; e++) Edit(random, after);

            var areas = List(after).ChangedAreas(List(before))!;

            AssertCovers(before, after, areas, $"trial {trial}");
        }
    }

    static void Edit(Random random, List<DrawCommand> commands)
    {
        // One past the last index is allowed so that an insert can append; removing and replacing
        // clamp it. An empty list can only take an insert.
        int at = random.Next(0, commands.Count + 1);
        switch (commands.Count == 0 ? 0 : random.Next(0, 3))
        {
            case 0: commands.Insert(at, RandomCommand(random)); break;
            case 1: commands.RemoveAt(Math.Min(at, commands.Count - 1)); break;
            default: commands[Math.Min(at, commands.Count - 1)] = RandomCommand(random); break;
        }
    }

    static List<DrawCommand> RandomList(Random random, int count) => [.. Enumerable.Range(0, count).Select(_ => RandomCommand(random))];

    static DrawCommand RandomCommand(Random random)
    {
        // Corners go up to 179 and sizes to 59, so a rectangle may reach 238, beyond the list's
        // side of 200.
        float x = random.Next(0, 180), y = random.Next(0, 180);
        var color = new Color(random.Next(0, 3) / 2f, 0.5f, 0.5f, 1f);
        return new DrawCommand(Affine.Identity, new RectF(x, y, random.Next(1, 60), random.Next(1, 60)), color);
    }

    static DrawList List(List<DrawCommand> commands)
    {
        var list = new DrawList(Side, Side, Color.White);
        foreach (var c in commands) list.Add(c);
        return list;
    }

    /// <summary>At every point outside the areas, the commands that can draw there are the same, in the same order.</summary>
    static void AssertCovers(List<DrawCommand> before, List<DrawCommand> after, IReadOnlyList<RectF> areas, string name)
    {
        // Taken once for each command, because the grid below tests 133 × 133 points against them.
        var boundsBefore = before.Select(c => c.Bounds).ToArray();
        var boundsAfter = after.Select(c => c.Bounds).ToArray();
        for (float x = 0.5f; x < Side; x += 1.5f)
            for (float y = 0.5f; y < Side; y += 1.5f)
            {
                var point = new System.Numerics.Vector2(x, y);
                // Nothing is asked of a point inside an area, so one area over the whole list
                // would pass here; the size limit in the edits test is what rules that out.
                if (areas.Any(a => a.Contains(point))) continue;
                var drawnBefore = before.Where((_, i) => boundsBefore[i].Contains(point));
                var drawnAfter = after.Where((_, i) => boundsAfter[i].Contains(point));
                Assert.True(drawnBefore.SequenceEqual(drawnAfter), $"{name}: ({x}, {y}) changed outside the areas");
            }
    }
}
