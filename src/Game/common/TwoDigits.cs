using System.Globalization;

namespace Sudoku.Game.common;

/// <summary>The game's one way of writing a clock part or a date part: decimal, padded with "0" to two characters.</summary>
public static class TwoDigits
{
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture).PadLeft(2, '0');
}
