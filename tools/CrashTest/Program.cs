/*
 * Kills the built game over and over, first during play through CrashRun and then through
 * WinKillRun, and prints what the restarts found. Each run has its own temporary folder, so
 * neither sees the other's saved game. The exit code is 0 without failures, 1 with any, and 2 for
 * an unknown option, no display or no built game.
 */
using System.Diagnostics;
using System.Globalization;
using Sudoku.CrashTest;

// xvfb-run -a dotnet run -c Release --project tools/CrashTest -- --kills 200 --wins 60 --seed 1 [--game PATH/Sudoku.Desktop.dll]
int kills = 200, wins = 0, seed = 1;
string? game = null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--kills": kills = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--wins": wins = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--game": game = args[i + 1]; break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}; use --kills N --wins N --seed N --game Sudoku.Desktop.dll");
            return 2;
    }
}
// Five steps up from tools/CrashTest/bin/Release/net10.0 lead to the repository root.
game ??= Path.Combine(AppContext.BaseDirectory, "../../../../../src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll");
string? display = Environment.GetEnvironmentVariable("DISPLAY");
// Tested before the temporary folders exist, so this early return leaves nothing to delete.
if (string.IsNullOrEmpty(display) || !File.Exists(game))
{
    Console.Error.WriteLine($"needs an X display (DISPLAY, e.g. under xvfb-run) and the built game at {Path.GetFullPath(game)}");
    return 2;
}
string folder = Directory.CreateTempSubdirectory("sudoku-crash-").FullName;
string winFolder = Directory.CreateTempSubdirectory("sudoku-crash-win-").FullName;
var clock = Stopwatch.StartNew();
// Taking object lets it stand in for Action<CrashReport>; the printed text comes from the report's
// ToString.
void Progress(object report) => Console.WriteLine($"{clock.Elapsed:hh\\:mm\\:ss} {report}");
try
{
    var report = new CrashRun(Path.GetFullPath(game), folder, display, seed).Run(kills, Progress);
    var wonReport = new WinKillRun(Path.GetFullPath(game), winFolder, display, seed).Run(wins, Progress);
    var failures = report.Failures.Concat(wonReport.Failures).ToList();
    foreach (var failure in failures) Console.WriteLine("FAILURE " + failure);
    Console.WriteLine($"{(failures.Count == 0 ? "PASSED" : "FAILED")} in {clock.Elapsed:hh\\:mm\\:ss}: {report}");
    if (wins > 0) Console.WriteLine(wonReport);
    return failures.Count == 0 ? 0 : 1;
}
finally
{
    // Reached also when a run throws, as when a screen never shows.
    Directory.Delete(folder, recursive: true);
    Directory.Delete(winFolder, recursive: true);
}
