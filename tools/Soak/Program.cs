using System.Diagnostics;
using System.Globalization;
using Sudoku.Soak;

// dotnet run -c Release --project tools/Soak -- --steps 1000000 --seed 1 [--folder DIR]
long steps = 100_000;
int seed = 1;
string? folder = null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--steps": steps = long.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--folder": folder = args[i + 1]; break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}; use --steps N --seed N --folder DIR");
            return 2;
    }
}
// Memory-backed when the machine has it: the game writes its file after every change, with a flush to disk.
folder ??= Path.Combine(Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath(), $"sudoku-soak-{seed}-{Environment.ProcessId}");
var clock = Stopwatch.StartNew();
try
{
    using var run = new SoakRun(seed, folder);
    var report = run.Run(steps, r => Console.WriteLine($"{clock.Elapsed:hh\\:mm\\:ss} {r}"));
    Console.WriteLine($"PASSED in {clock.Elapsed:hh\\:mm\\:ss}: {report}");
    return 0;
}
catch (SoakFailedException failure)
{
    Console.WriteLine($"FAILED after {clock.Elapsed:hh\\:mm\\:ss}: {failure.Message}");
    return 1;
}
finally
{
    Directory.Delete(folder, recursive: true);
}
