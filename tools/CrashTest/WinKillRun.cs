namespace Sudoku.CrashTest;

/// <summary>
/// Continues a game one digit from its end, types the winning digit and kills the program with SIGKILL a few
/// milliseconds after the game took it, while the win is being written. After every kill the reward (cups, hints,
/// the won game in the statistics) must be kept exactly once: either it is in preferences.txt and the saved game is
/// gone or marked as paid (the next start must remove it), or nothing is paid and the saved game is still the board
/// before the winning entry, which the next life wins again.
/// </summary>
public sealed class WinKillRun(string program, string dataFolder, string display, int seed)
{
    const int EasyCups = 1, EasyHints = 2, LatestKill = 20;
    readonly Random _random = new(seed);
    readonly WinKillReport _report = new();

    public WinKillReport Run(int kills, Action<WinKillReport>? progress = null)
    {
        Directory.CreateDirectory(dataFolder);
        while (_report.Kills < kills)
        {
            var before = StoredCounts.Read(dataFolder);
            if (before.PaidMarked && SavedBoard.Read(dataFolder) is not null)
            {
                ExpectPaidSaveRemoved(before);
                continue;
            }
            if (SavedBoard.Read(dataFolder) is null)
            {
                NearWin.Write(dataFolder, _random.Next(10, 100_000));
                StoredCounts.OpenNewGame(dataFolder);
                before = StoredCounts.Read(dataFolder);
            }
            var board = SavedBoard.Read(dataFolder)!;
            WinAndKill();
            Check(before, board, StoredCounts.Read(dataFolder), SavedBoard.Read(dataFolder));
            if (++_report.Kills % 10 == 0) progress?.Invoke(_report);
        }
        return _report;
    }

    void WinAndKill()
    {
        using var game = new GameUnderTest(program, dataFolder, display);
        game.WaitForScreen("Menu");
        game.Tap(540, 1220, "Canvas/ContinueButton");
        game.WaitForScreen("GamePlay");
        CrashRun.Probe(game);
        string digit = NearWin.WinningDigit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        game.Keys([digit]);
        if (!game.WaitFor(() => game.Count("] tap Canvas/NumberButtons/" + digit) > 0))
            throw game.Failure("the winning digit never arrived");
        game.PlayOn(_random.Next(LatestKill + 1));
        game.Kill();
    }

    void Check(StoredCounts before, SavedBoard board, StoredCounts after, SavedBoard? left)
    {
        string kill = $"kill {_report.Kills + 1}";
        bool unpaid = after.Coins == before.Coins && after.Won == before.Won;
        bool paid = after.Coins == before.Coins + EasyCups && after.Won == before.Won + 1
            && (before.Hints is not { } hints || after.Hints == hints + EasyHints);
        if (unpaid && left?.Text == board.Text) _report.LeftToWinAgain++;
        else if (unpaid) _report.Failures.Add($"{kill}: the reward was lost (the saved game holds {left?.Text ?? "nothing"})");
        else if (paid && (left is null || after.PaidMarked)) _report.PaidAtOnce++;
        else if (paid) _report.Failures.Add($"{kill}: the reward was kept but the game is still offered, to be paid twice");
        else _report.Failures.Add($"{kill}: the store holds {after} after {before}: lost or paid twice");
    }

    /// <summary>A start after a kill that kept the reward before the saved game went: the menu removes the save.</summary>
    void ExpectPaidSaveRemoved(StoredCounts before)
    {
        using (var game = new GameUnderTest(program, dataFolder, display))
        {
            game.WaitForScreen("Menu");
            if (!game.WaitFor(() => SavedBoard.Read(dataFolder) is null))
                _report.Failures.Add($"after kill {_report.Kills}: a saved game already paid is still offered, to be paid twice");
            game.Kill();
        }
        var after = StoredCounts.Read(dataFolder);
        if (after.Coins != before.Coins || after.Won != before.Won)
            _report.Failures.Add($"after kill {_report.Kills}: removing the paid save changed the store to {after}, twice paid or lost");
        _report.PaidSavesRemoved++;
        if (SavedBoard.Read(dataFolder) is not null) File.Delete(Path.Combine(dataFolder, SavedBoard.FileName));
    }
}
