using Sudoku.Engine.Objects;

namespace Sudoku.Game;

// Stand-in until the mistakes counter lands.
public sealed class Lives : Component
{
    public static Lives? instance;
    public int error_number;
}
