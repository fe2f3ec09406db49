using StbImageSharp;
using System.Globalization;
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.board.banks;
using Sudoku.Game.history;
using Sudoku.Game.review;
using Sudoku.Solver.Steps;

namespace Sudoku.Desktop.Tests;

/// <summary>The review in the real window, from the pause panel of a continued game with logic moves, a guess and a
/// wrong number: shown where logic went on instead of the guess, tall and then wide, and closed by the back key to the
/// pause panel, whose next back key resumes.</summary>
public abstract class ReviewWindowTests(XDisplay display) : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-review-test-").FullName;

    void ReviewIn(string language, string code)
    {
        string data = Path.Combine(_dir, "data-" + code);
        WriteGame(data);
        using var game = new GameWindow(display, data, "--size", "540x960", "--language", language);
        game.WaitForScreen("Menu");
        game.FocusAndPress("Canvas/ContinueButton");
        game.WaitForScreen("GamePlay");
        game.Press("p", "Canvas/TopBar/PauseButton");
        game.WaitUntilStill();
        game.FocusAndPress("Canvas/PausePanel/Card/ReviewButton");
        // The judgement comes a moment later: the timeline fills, its first move logic, and the buttons wake.
        string scratch = Path.Combine(_dir, "judging.png");
        Wait.Until("the review's judgement", () => ShowsLogic(game.Capture(scratch), 30, 535), () => game.App.Transcript);
        game.FocusAndPress("Canvas/ReviewPanel/MissedLogicButton");
        game.WaitUntilStill();
        game.Keep($"review-tall-{code}");
        game.Resize(1280, 720);

        var review = game.Look($"review-wide-{code}");
        game.Keys("Escape");
        game.WaitForChange(review, "the review to close");
        game.WaitForFocus("Canvas/PausePanel/Card/ReviewButton");
        game.WaitUntilStill();
        var paused = game.Look($"review-closed-{code}");
        game.Keys("Escape");
        game.WaitForChange(paused, "the pause panel to close");
        // The game resumed: the focus is back on the control that paused it.
        game.WaitForFocus("Canvas/TopBar/PauseButton");
    }

    /// <summary>Whether the pixel is the timeline's green of a logic move.</summary>
    static bool ShowsLogic(ImageResult picture, int x, int y)
    {
        int at = (y * picture.Width + x) * 4;
        return Math.Abs(picture.Data[at] - 0x3F) < 24 && Math.Abs(picture.Data[at + 1] - 0xAE) < 24 && Math.Abs(picture.Data[at + 2] - 0x5A) < 24;
    }

    /// <summary>A saved Easy game with its history: twelve steps of logic, one right digit where only logic should
    /// have gone on, more logic, and a wrong number left on the board.</summary>
    static void WriteGame(string folder)
    {
        Directory.CreateDirectory(folder);
        var puzzle = Sudoku_Easy_Data.Get_Data()[0];
        int[] digits = (int[])puzzle.unsolved_data.Clone(), solution = puzzle.solved_data;
        var history = new UndoHistory();
        var ink = Color.FromHex(0x2F6FD6);
        void Place(int square, int digit, float seconds)
        {
            history.Record([new SquareChange(square, new SquareState(0, ".........", ink), new SquareState(digit, ".........", ink))], seconds);
            digits[square] = digit;
        }
        for (int move = 0; move < 20; move++)
        {
            var step = StepFinder.Find(digits, new int[81])!;
            int guess = Enumerable.Range(0, 81).First(i => digits[i] == 0 && LogicProbe.Placing(digits, i, solution[i]) is null);
            (int square, int digit) = move == 12 ? (guess, solution[guess]) : (step.Targets[0], step.Digit);
            Place(square, digit, 9 + move * 11.5f);
        }
        int wrong = Array.IndexOf(digits, 0);
        Place(wrong, solution[wrong] % 9 + 1, 260);

        string Numbers(int[] values) => string.Concat(values.Select(v => v.ToString(CultureInfo.InvariantCulture) + ","));
        File.WriteAllText(Path.Combine(folder, "board_data.ini"),
            $"#time:275\n#level:Easy\n#errors:1\n#board_index:0\n#unsolved:{Numbers(digits)}\n#solved:{Numbers(solution)}\n");
        File.WriteAllText(Path.Combine(folder, HistoryFile.FileName), HistoryText.Format(history, string.Concat(digits)));
    }

    public sealed class InEnglish(XDisplay display) : ReviewWindowTests(display), IClassFixture<XDisplay>
    {
        [WindowFact(Clicks = true)]
        public void The_review_in_English() => ReviewIn("English", "en");
    }

    public sealed class InGerman(XDisplay display) : ReviewWindowTests(display), IClassFixture<XDisplay>
    {
        [WindowFact(Clicks = true)]
        public void The_review_in_German() => ReviewIn("Deutsch", "de");
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
