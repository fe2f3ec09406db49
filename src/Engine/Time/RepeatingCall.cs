/*
 * Holds one action's schedule; RoutineRunner moves NextAt on before each run.
 */
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Time;

internal sealed class RepeatingCall(Component owner, Action action, double firstAt, double period)
{
    public Component Owner { get; } = owner;
    public Action Action { get; } = action;
    public double NextAt { get; set; } = firstAt;
    /// <summary>
    /// Zero or less runs once; NextAt then becomes infinite.
    /// </summary>
    public double Period { get; } = period;
}
