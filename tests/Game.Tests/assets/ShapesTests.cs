/*
 * Checks the distance functions that shapes are drawn from, and the step that turns a distance
 * into pixel coverage. Shapes are built once under a name, since a function cannot be an attribute
 * argument, and each row picks one by that name, a point and the expected distance.
 */
using System.Numerics;
using Sudoku.Game.assets;
using static Sudoku.Game.assets.Shapes;

namespace Sudoku.Game.Tests.assets;

public class ShapesTests
{
    /// <summary>
    /// The last number of a ring, capsule or arc is its full width, so half of it lies on each side
    /// of the line.
    /// </summary>
    static readonly Dictionary<string, SignedDistance> Named = new()
    {
        ["circle"] = Circle(new(0, 0), 2),
        ["ring"] = Ring(new(0, 0), 2, 1),
        ["rounded rect"] = RoundedRect(new(0, 0), new(4, 2), 0.5f),
        ["capsule"] = Capsule(new(0, 0), new(4, 0), 1),
        ["triangle"] = Polygon(new(0, 0), new(4, 0), new(0, 4)),
        ["L shape"] = Polygon(new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)),
        ["arc"] = Arc(new(0, 0), 2, 0, MathF.PI / 2, 0.5f),
        ["circle minus circle"] = Circle(new(0, 0), 2).Subtract(Circle(new(2, 0), 1)),
        ["union"] = Union(Circle(new(0, 0), 1), Circle(new(4, 0), 1)),
        ["turned capsule"] = Capsule(new(0, 0), new(4, 0), 1).Rotate(new(0, 0), MathF.PI / 2),
    };

    /// <summary>
    /// Worked by hand: the circle at (3, 4) gives 5 - 2 = 3. The rounded rectangle's own corner
    /// lies outside the curve, by √0.5 - 0.5 = 0.2071. Values are compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData("circle", 0, 0, -2)]
    [InlineData("circle", 3, 4, 3)]
    [InlineData("ring", 2, 0, -0.5f)]
    [InlineData("ring", 0, 0, 1.5f)]
    [InlineData("rounded rect", 2, 1, -1)]
    [InlineData("rounded rect", 2, 3, 1)]
    [InlineData("rounded rect", 0, 0, 0.2071f)]
    [InlineData("capsule", 2, 0, -0.5f)]
    [InlineData("capsule", 6, 0, 1.5f)]
    [InlineData("capsule", 2, 3, 2.5f)]
    [InlineData("triangle", 1, 1, -1)]
    [InlineData("triangle", 2, -1, 1)]
    [InlineData("triangle", 3, 3, 1.4142f)]
    [InlineData("L shape", 1.5f, 1.5f, 0.5f)]
    [InlineData("L shape", 0.5f, 1.5f, -0.5f)]
    [InlineData("arc", 0, 2, -0.25f)]
    [InlineData("arc", 0, -2, 2.5784f)] // nearest to the cap at (2, 0): √8 − 0.25
    [InlineData("circle minus circle", 1.5f, 0, 0.5f)]
    [InlineData("circle minus circle", -1, 0, -1)]
    [InlineData("union", 4, 0, -1)]
    [InlineData("union", 2, 0, 1)]
    [InlineData("turned capsule", 0, 2, -0.5f)]
    [InlineData("turned capsule", 2, 0, 1.5f)]
    public void Signed_distance_is_negative_inside_and_exact_near_the_edge(string shape, float x, float y, float expected) =>
        Assert.Equal(expected, Named[shape](new Vector2(x, y)), 3);

    /// <summary>
    /// The rows follow 0.5 minus the distance, held between 0 and 1, so a pixel centred on the edge
    /// is half covered.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(-0.5f, 1)]
    [InlineData(0, 0.5f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0)]
    [InlineData(3, 0)]
    public void Coverage_falls_from_full_to_none_across_one_pixel_at_the_edge(float distance, float expected) =>
        Assert.Equal(expected, SdfCanvas.Coverage(distance), 5);
}
