using System.Diagnostics;
using System.Globalization;
using Sudoku.Solver.Generating;

// Time to make one puzzle of each grade, on one thread, as the game makes its ready puzzles in the background:
// the median, the 95th percentile and the worst of N seeds (1,000 unless given).
int count = args.Length == 1 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1000;
const ulong FirstSeed = 1;

foreach (var grade in PuzzleGrade.All)
    PuzzleGenerator.Make(grade, ulong.MaxValue); // compile the code paths before timing

Console.WriteLine($"{"grade",-8}{"median ms",10}{"p95 ms",10}{"worst ms",10}   ({count} puzzles each, one thread)");
foreach (var grade in PuzzleGrade.All)
{
    var times = new double[count];
    for (int i = 0; i < count; i++)
    {
        long start = Stopwatch.GetTimestamp();
        PuzzleGenerator.Make(grade, FirstSeed + (ulong)i);
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    Array.Sort(times);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{grade.Name,-8}{times[count / 2],10:F2}{times[(int)Math.Ceiling(count * 0.95) - 1],10:F2}{times[^1],10:F2}"));
}
