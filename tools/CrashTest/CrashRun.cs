namespace Sudoku.CrashTest;

/// <summary>
/// Plays the real window with the keyboard, entering right digits, and kills it with SIGKILL at random moments:
/// right after an entry reached the game, while keys are still on their way, or after a pause. Before every restart
/// the saved game must hold the board after the last entry the game took (after a pause, nothing else), or the one
/// before it when the kill fell inside the write, or one with keys still on their way taken; the restart must offer
/// it as Continue, and the continued board must be that board.
/// </summary>
public sealed class CrashRun(string program, string dataFolder, string display, int seed)
{
    const string Square = "Canvas/Board/Grid/Square";
    const int WriteDone = 250;
    readonly Random _random = new(seed);
    readonly CrashReport _report = new();
    bool _keysOnTheirWay;

    public CrashReport Run(int kills, Action<CrashReport>? progress = null)
    {
        Directory.CreateDirectory(dataFolder);
        while (_report.Kills < kills)
        {
            var before = SavedBoard.Read(dataFolder);
            var candidates = Play(before);
            Check(before, candidates);
            _report.Kills++;
            if (_report.Kills % 20 == 0) progress?.Invoke(_report);
        }
        return _report;
    }

    /// <summary>One life of the program, ended by a kill; returns the boards the file may hold after it, oldest first.</summary>
    List<SavedBoard> Play(SavedBoard? saved)
    {
        using var game = new GameUnderTest(program, dataFolder, display);
        _keysOnTheirWay = false;
        if (_random.Next(20) == 0)
        {
            // Killed while starting: whatever was saved stays.
            game.PlayOn(_random.Next(1500));
            game.Kill();
            return saved is null ? [] : [saved];
        }
        game.WaitForScreen("Menu");
        var board = saved is null ? NewGame(game) : Continue(game, saved);
        var boards = new List<SavedBoard> { board };
        int selected = 0, entries = 1 + _random.Next(6);
        for (int e = 0; e < entries && board.EmptySquares.Count() > 1; e++)
        {
            var empty = board.EmptySquares.ToArray();
            int target = empty[_random.Next(empty.Length)];
            int digit = board.Solution[target];
            int digitsBefore = game.Count($"] tap Canvas/NumberButtons/{digit}");
            game.Keys([.. Moves(selected, target), digit.ToString()]);
            selected = target;
            board = board.Entered(target);
            boards.Add(board);
            _report.Entries++;
            bool last = e == entries - 1;
            if (last && _random.Next(3) == 0)
            {
                // Killed with the keys on their way, taken or not, perhaps inside the write of the entry before.
                game.PlayOn(_random.Next(40));
                game.Kill();
                _keysOnTheirWay = true;
                return boards[^Math.Min(3, boards.Count)..];
            }
            if (!game.WaitFor(() => game.Count($"] tap Canvas/NumberButtons/{digit}") > digitsBefore))
                throw game.Failure($"the {digit} typed for square {target} never arrived");
        }
        if (_random.Next(2) == 0)
        {
            game.Kill();
            _report.KillsInsideAWrite++;
            return boards[^Math.Min(2, boards.Count)..];
        }
        // A moment after the game took the entry, its write is done: only the last board will do.
        game.PlayOn(WriteDone + _random.Next(1500));
        game.Kill();
        return [board];
    }

    SavedBoard NewGame(GameUnderTest game)
    {
        _report.Games++;
        game.Tap(540, 1010, "Canvas/NewGameButton");
        game.Tap(540, 700, "Canvas/DifficultySelectionPanel/Card/EasyButton");
        game.WaitForScreen("GamePlay");
        SavedBoard? board = null;
        if (!game.WaitFor(() => (board = ReadQuietly()) is not null)) throw game.Failure("the new game was never written");
        Probe(game);
        return board!;
    }

    /// <summary>Continues the saved game; its board must be the one on disk.</summary>
    SavedBoard Continue(GameUnderTest game, SavedBoard saved)
    {
        game.Tap(540, 1220, "Canvas/ContinueButton");
        game.WaitForScreen("GamePlay");
        Probe(game);
        var written = SavedBoard.Read(dataFolder);
        if (written?.Text != saved.Text)
            _report.Failures.Add($"kill {_report.Kills}: continued as {written?.Text ?? "nothing"} instead of {saved.Text}");
        return saved;
    }

    /// <summary>The first key reaches the board once the screen has faded in: Right then selects the top-left square,
    /// where the play starts.</summary>
    public static void Probe(GameUnderTest game)
    {
        for (int attempt = 0; attempt < 10; attempt++)
        {
            int before = game.Count("] tap " + Square);
            game.Keys(["Right"]);
            if (game.WaitFor(() => game.Count("] tap " + Square) > before, TimeSpan.FromSeconds(1))) return;
        }
        throw game.Failure("the board never took a key");
    }

    void Check(SavedBoard? before, List<SavedBoard> candidates)
    {
        var found = ReadQuietly(out string? damage);
        string kill = $"kill {_report.Kills + 1}";
        var damaged = Directory.GetFiles(dataFolder, "*.damaged-*");
        if (damage is not null) _report.Failures.Add($"{kill}: the saved game does not read ({damage})");
        else if (damaged.Length > 0) _report.Failures.Add($"{kill}: the game set a file aside as damaged: {string.Join(", ", damaged)}");
        else if (candidates.Count == 0 && found is not null && before is null) _report.Failures.Add($"{kill}: a game appeared from nowhere");
        else if (candidates.Count > 0 && found is null) _report.Failures.Add($"{kill}: the saved game is gone");
        else if (found is not null && candidates.Count > 0 && !candidates.Any(c => c.Text == found.Text))
            _report.Failures.Add($"{kill}: the file holds {found.Text}, expected one of {string.Join(" or ", candidates.Select(c => c.Text))}");
        else if (found is not null && candidates.Count > 1 && found.Text != candidates[^1].Text)
        {
            if (_keysOnTheirWay) _report.KeysNotYetTaken++;
            else _report.EntryNotYetWritten++;
        }
        foreach (var file in damaged) File.Delete(file);
        // A board close to its end would be won; the next life starts a new game instead.
        if (found is not null && found.EmptySquares.Count() <= 1) File.Delete(Path.Combine(dataFolder, SavedBoard.FileName));
    }

    SavedBoard? ReadQuietly() => ReadQuietly(out _);

    SavedBoard? ReadQuietly(out string? damage)
    {
        damage = null;
        try
        {
            return SavedBoard.Read(dataFolder);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or IOException)
        {
            damage = e.Message;
            return null;
        }
    }

    static IEnumerable<string> Moves(int selected, int target)
    {
        for (int r = selected / 9; r < target / 9; r++) yield return "Down";
        for (int r = selected / 9; r > target / 9; r--) yield return "Up";
        for (int c = selected % 9; c < target % 9; c++) yield return "Right";
        for (int c = selected % 9; c > target % 9; c--) yield return "Left";
    }
}
