/*
 * Builds the puzzle banks or checks them, as the first command-line argument says, and ends with
 * an exit code: 0 when the rules hold, 1 on rule failures, 2 on bad usage. Generating writes the
 * banks to a folder and then runs the folder check on it, so the result rests on what reads back
 * from disk. Checking generated puzzles takes a count instead of a folder.
 */
using System.Diagnostics;
using Sudoku.BankMaker.Banks;
using Sudoku.BankMaker.Checking;
using Sudoku.BankMaker.Generating;

const ulong BankSeed = 20260003;
const int WarmRuns = 20;

// A second folder argument, or a COUNT that is zero, negative or not a whole number, matches no
// pattern and ends in the usage text.
return args switch
{
    ["generate", .. var rest] when rest.Length <= 1 => Generate(FolderFrom(rest)),
    ["check", .. var rest] when rest.Length <= 1 => Check(FolderFrom(rest)),
    ["check-generated", var count] when int.TryParse(count, out int n) && n > 0 => CheckGenerated(n),
    _ => Usage(),
};

static string FolderFrom(string[] rest) => rest.Length == 1 ? rest[0] : BankFolder.Locate();

static int Generate(string folder)
{
    var clock = Stopwatch.StartNew();
    var generator = new BankGenerator(BankSeed);
    // Progress goes to standard error, which keeps standard output for the results.
    var banks = generator.Generate(Console.Error.WriteLine);
    BankFolder.Write(folder, banks);
    Console.WriteLine($"Wrote {banks.Sum(b => b.Count)} puzzles to {folder} from {generator.GridsTried} grids in {clock.Elapsed.TotalSeconds:F1} s.");
    return Check(folder);
}

static int Check(string folder)
{
    var banks = BankFolder.Read(folder);
    var clock = Stopwatch.StartNew();
    var report = BankChecker.Check(banks);
    // Must be read before the warm runs, or their time would count as part of the first check.
    double coldMs = clock.Elapsed.TotalMilliseconds;
    // The fastest of the 20 runs is the one least disturbed by other work on the machine.
    double warmMs = Enumerable.Range(0, WarmRuns).Min(_ => TimeCheck(banks));

    foreach (var verdict in report.Verdicts)
        Console.WriteLine(verdict.Describe());
    foreach (string failure in report.Failures)
        Console.WriteLine($"FAIL {failure}");
    Console.WriteLine(report.Passed ? "All bank rules hold." : $"{report.Failures.Count} rule failures.");
    Console.WriteLine($"Checked {report.Verdicts.Count} puzzles in {coldMs:F1} ms (first run, with JIT), {warmMs:F1} ms warm, one core.");
    return report.Passed ? 0 : 1;
}

static int CheckGenerated(int countPerGrade)
{
    var clock = Stopwatch.StartNew();
    var report = GeneratedChecker.Check(countPerGrade, firstSeed: 1);
    foreach (var grade in report.Verdicts.GroupBy(v => v.Bank.Name))
    {
        // The key is text such as "31 givens NakedSinglesOnly", so classes sort by that text.
        var classes = grade.GroupBy(v => $"{v.Puzzle.Givens} givens {v.Level}").OrderBy(c => c.Key)
            .Select(c => $"{c.Key}: {c.Count()}");
        Console.WriteLine($"{grade.Key,-7} {string.Join(", ", classes)}");
    }
    foreach (string failure in report.Failures)
        Console.WriteLine($"FAIL {failure}");
    Console.WriteLine(report.Passed
        ? $"All {report.Verdicts.Count} generated puzzles meet their grade's rule and differ ({clock.Elapsed.TotalSeconds:F1} s)."
        : $"{report.Failures.Count} rule failures.");
    return report.Passed ? 0 : 1;
}

static double TimeCheck(BankPuzzle[][] banks)
{
    var clock = Stopwatch.StartNew();
    BankChecker.Check(banks);
    return clock.Elapsed.TotalMilliseconds;
}

static int Usage()
{
    Console.Error.WriteLine("usage: BankMaker generate [bank-folder] | check [bank-folder] | check-generated COUNT");
    Console.Error.WriteLine("The bank folder defaults to src/Game/board/banks of the enclosing repository;");
    Console.Error.WriteLine("check-generated makes COUNT puzzles of each grade from seeds 1 on and checks them by the bank's rules.");
    return 2;
}
