/*
 * Drives the review through the real screens with taps, keys and pointer moves, and reads the
 * results from the texts and the view. ReviewScreen plays the moves and opens the review from a
 * panel; the tests then check stepping, closing and the practice game. Position is the number of
 * moves already on the shown board, so 0 is the start and the move count is the end. Tests that
 * carry a game over to the menu, a later screen or a kept record share one data folder. Input
 * takes effect when frames run, hence the Step or Run after it.
 */
using System.Numerics;
using Sudoku.Engine.Input;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.review;
using Sudoku.Game.statistics;
using Sudoku.Solver;
using static Sudoku.Game.game_flow.OpenPanel;

namespace Sudoku.Game.Tests.review;

/// <summary>The review screen on the real gameplay screen: opened from the pause, game-over and win panels, stepped
/// with the keys and the pointer, closed by the back key to where it was opened, and its practice game.</summary>
public sealed class ReviewScreenTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-review-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using blocks have already closed the
    /// screens working in this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void From_the_pause_panel_the_keys_step_through_the_game_and_the_back_key_returns_to_the_pause()
    {
        using var screen = new ReviewScreen();
        var logic = screen.PlayLogic();
        int wrong = screen.PlayWrong();
        screen.Board.Host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        screen.OpenFrom("PausePanel");

        Assert.StartsWith("Move 2 of 2", screen.Heading);
        // PlayWrong enters the answer plus one, with 9 wrapping round to 1, and the text must name
        // that digit. Rows and columns count from 1, so square 10 reads R2C2.
        Assert.StartsWith($"Mistake: {screen.Board.Square(wrong).currect_number % 9 + 1} R{wrong / 9 + 1}C{wrong % 9 + 1}", screen.Detail);
        Assert.Contains("Logic 1 · Guesses 0 · Mistakes 1", screen.Summary);

        screen.Press(Key.Home);
        Assert.Equal("The board before your first move", screen.Heading);
        // With no move applied, the square of the first move must be empty again; one step to the
        // right brings its digit back.
        Assert.Equal("", screen.View.Digits[logic.Targets[0]].Content);
        screen.Press(Key.Right);
        Assert.Equal(logic.Digit.ToString(), screen.View.Digits[logic.Targets[0]].Content);
        Assert.StartsWith("Logic: ", screen.Detail);
        Assert.Contains("The next move is the first mistake.", screen.Detail);
        screen.Press(Key.End);
        Assert.Equal(2, screen.View.Position);
        screen.Board.Host.Tap("Canvas/ReviewPanel/FirstMistakeButton");
        // The button goes to the board before the mistake, with one move applied, and not to the
        // board that already shows the wrong digit.
        Assert.Equal(1, screen.View.Position);
        // Inactive segments are left out because they stand for no move; the active ones give one
        // colour a move, in playing order.
        Assert.Equal([screen.View.Colours.Logic, screen.View.Colours.Mistake],
            screen.View.Segments.Where(s => s.GameObject.ActiveSelf).Select(s => s.Color));

        // The first press closes the review and leaves the game paused; it takes a second to
        // resume play.
        screen.Press(Key.Escape);
        Assert.False(screen.View.IsOpen);
        Assert.True(IsOpen(screen.Board.Host.Get("Canvas/PausePanel")));
        Assert.True(Difficulty_Level.instance!.paused);
        screen.Press(Key.Escape);
        Assert.False(Difficulty_Level.instance!.paused);
    }

    [Fact]
    public void A_game_with_times_but_no_logic_yet_does_not_call_its_times_unknown()
    {
        using var screen = new ReviewScreen();
        screen.PlayWrong();
        screen.Board.Host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        screen.OpenFrom("PausePanel");

        // With no logical move there is no technique to show a time for. The summary must say
        // that, and keep "not known" for games whose times are missing.
        Assert.StartsWith("Logic 0 · Guesses 0 · Mistakes 1\nNo technique found alone in this game\nEasiest steps you missed: ", screen.Summary);
        Assert.DoesNotContain("not known", screen.Summary);
    }

    [Fact]
    public void The_pointer_scrubs_along_the_timeline()
    {
        using var screen = new ReviewScreen();
        for (int i = 0; i < 4; i++) screen.PlayLogic();
        screen.Board.Host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        screen.OpenFrom("PausePanel");
        var strip = screen.Board.Host.Get("Canvas/ReviewPanel/Timeline").Transform;
        // Turns a fraction of the strip's width into a canvas point at mid-height. Fractions above
        // 1 lie beyond its right end.
        Vector2 At(float fraction) => strip.LocalToCanvas().Apply(new Vector2(strip.Rect.X + fraction * strip.Rect.Width, strip.Rect.Center.Y));

        var world = screen.Board.Host.World;
        // Four moves give positions 0 to 4 along the strip: 0.02 lands on 0 and 0.5 on 2. At 1.4
        // the pointer has left the strip while still held, and the position stops at 4.
        world.PointerDown(At(0.02f));
        screen.Board.Host.Step();
        Assert.Equal(0, screen.View.Position);
        world.PointerMoved(At(0.5f));
        screen.Board.Host.Step();
        Assert.Equal(2, screen.View.Position);
        world.PointerMoved(At(1.4f));
        world.PointerUp(At(1.4f));
        screen.Board.Host.Step();
        Assert.Equal(4, screen.View.Position);
    }

    [Fact]
    public void After_a_game_over_the_review_opens_from_its_panel_and_stays_at_hand_on_the_menu()
    {
        using (var screen = new ReviewScreen(_folder))
        {
            screen.PlayLogic();
            int square = -1;
            // Three mistakes end the game. Starting the search one past the last square puts each
            // wrong digit in a later empty square.
            for (int i = 0; i < 3; i++) square = screen.PlayWrong(square + 1);
            screen.OpenFrom("GameOverPanel");
            string summary = screen.Summary;

            Assert.Contains("Mistakes 3", summary);
            screen.Press(Key.Escape);
            Assert.True(IsOpen(screen.Board.Host.Get("Canvas/GameOverPanel")));

            var host = screen.Board.Host;
            // Leaving for the menu discards the gameplay screen, so the review there has to come
            // from what was kept of the game. Its summary must match the text read before.
            host.Load(ScreenNames.Menu);
            host.Tap("Canvas/StatisticsButton");
            host.Run(1);
            host.Tap("Canvas/StatisticsPanel/Card/" + ObjectNames.ReviewButton);
            host.Step();
            Assert.Equal(summary, host.TextOf("Canvas/ReviewPanel/Summary"));
            host.World.KeyDown(Key.Escape);
            host.Step();
            Assert.False(host.Get("Canvas/ReviewPanel").ActiveSelf);
            Assert.True(IsOpen(host.Get("Canvas/StatisticsPanel")));
        }

        var kept = new ReviewSummaries(new Sudoku.Engine.Services.DiskFileSystem(), _folder, new Sudoku.Engine.Services.ListLog()).Read();
        // The game was reviewed twice, from the game-over panel and from the menu, and must still
        // leave a single record.
        var record = Assert.Single(kept);
        Assert.Equal((Game_Modes.Easy, false, 1, 3), (record.Mode, record.Won, record.Summary.Logic, record.Summary.Mistakes));
    }

    [Fact]
    public void From_the_win_panel_the_back_key_closes_the_review_to_the_win_panel_and_a_second_leaves_for_the_menu()
    {
        using var screen = new ReviewScreen(_folder);
        screen.PlayLogic();
        // Fills in whatever is not yet right, and the last entry wins the game. Some of these
        // digits may count as guesses, so the test looks at mistakes alone.
        foreach (int square in Enumerable.Range(0, 81).Where(i => screen.Board.Square(i)._number != screen.Board.Square(i).currect_number))
        {
            screen.Board.Enter(square, screen.Board.Square(square).currect_number);
            screen.Board.Host.Step();
        }
        screen.OpenFrom("WinPanel");

        Assert.Contains("Mistakes 0", screen.Summary);
        screen.Press(Key.Escape);
        Assert.False(screen.View.IsOpen);
        Assert.True(IsOpen(screen.Board.Host.Get("Canvas/WinPanel")));
        Assert.True(new ReviewSummaries(new Sudoku.Engine.Services.DiskFileSystem(), _folder, new Sudoku.Engine.Services.ListLog()).Read().Single().Won);
        // The review is already closed, so this press reaches the win panel and leaves for the
        // menu; the half second lets the change of screen finish.
        screen.Press(Key.Escape);
        screen.Board.Host.Run(0.5);
        Assert.Equal(ScreenNames.Menu, screen.Board.Host.World.Screens.ActiveName);
    }

    [Fact]
    public void A_game_continued_from_a_history_without_times_reviews_with_the_times_unknown()
    {
        // The first screen is closed before its history file is rewritten, and the second host
        // then continues from the changed file.
        using (var first = new ReviewScreen(_folder))
        {
            first.PlayLogic();
            first.PlayWrong();
        }
        string path = Path.Combine(_folder, Sudoku.Game.history.HistoryFile.FileName);
        // Cuts each step line down to its keyword, which drops the time, and the next line sets
        // the header to version 1 to match. The changes that belong to the steps stay as they
        // were.
        var lines = File.ReadAllLines(path).Select(line => line.StartsWith("step ", StringComparison.Ordinal) ? "step" : line);
        File.WriteAllText(path, string.Join("\n", lines).Replace("undo_history 2", "undo_history 1") + "\n");

        using var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true);
        host.Step();
        host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        host.Run(1);
        host.Tap("Canvas/PausePanel/Card/" + ObjectNames.ReviewButton);
        host.Step();

        Assert.Equal("Move 2 of 2  ·  --:--", host.TextOf("Canvas/ReviewPanel/Heading"));
        Assert.Contains("Time per technique: not known for this game", host.TextOf("Canvas/ReviewPanel/Summary"));
        Assert.Contains("Logic 1 · Guesses 0 · Mistakes 1", host.TextOf("Canvas/ReviewPanel/Summary"));
        // A version 1 history must load without a word in the log: missing times are an accepted
        // case and not damage.
        Assert.Empty(host.Log.Lines);
    }

    /// <summary>
    /// Compared in full by both practice tests, so a change to the game's wording must be repeated
    /// here.
    /// </summary>
    const string ReplacesGame = "Practising replaces your unfinished game. Press “Practise this” again to go on.";

    [Fact]
    public void Practise_this_deals_a_bank_puzzle_that_needs_the_technique_to_practise()
    {
        using var screen = new ReviewScreen();
        screen.PlayLogic();
        screen.PlayWrong();
        screen.Board.Host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        screen.OpenFrom("PausePanel");
        // Technique and puzzle are read before the button is pressed, because the second press
        // replaces the game and the board is then compared with these values.
        var technique = screen.View.Shown!.Summary.Practice;
        var (mode, index) = screen.View.Reviewer.Practice!.Value;

        // The game in play would be thrown away: the first press says so and how to go on.
        screen.Board.Host.Tap("Canvas/ReviewPanel/PracticeButton");
        screen.Board.Host.Run(0.5);
        Assert.Equal(ReplacesGame, screen.Detail);
        Assert.True(screen.View.IsOpen);
        screen.Board.Host.Tap("Canvas/ReviewPanel/PracticeButton");
        screen.Board.Host.Run(0.5);

        var grid = screen.Board.Host.Get<Grid>("Canvas/Board/Grid");
        Assert.Equal((mode, index), (Difficulty_Level.instance!.game_modes, grid.selected_grid_data));
        // Keeps the dealt digits and sets the other squares to 0, the form the solver takes.
        var givens = grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).Select(s => s.has_default_value ? s._number : 0).ToArray();
        // Being solvable by logic is not enough: the hardest step needed must be the very
        // technique the review proposed.
        Assert.Equal((true, technique), (LogicSolver.Solve(givens).Solved, LogicSolver.Solve(givens).Hardest));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void On_the_menu_Practise_this_asks_first_while_an_unfinished_game_is_kept(bool won, bool asks)
    {
        using var screen = new ReviewScreen(_folder);
        screen.PlayLogic();
        if (won)
            foreach (int square in Enumerable.Range(0, 81).Where(i => screen.Board.Square(i)._number != screen.Board.Square(i).currect_number))
                screen.Board.Enter(square, screen.Board.Square(square).currect_number);
        else
            for (int i = 0, square = -1; i < 3; i++) square = screen.PlayWrong(square + 1);
        var host = screen.Board.Host;
        host.Run(1);
        host.Load(ScreenNames.Menu);
        host.Tap("Canvas/StatisticsButton");
        host.Run(1);
        host.Tap("Canvas/StatisticsPanel/Card/" + ObjectNames.ReviewButton);
        var view = host.Get<ReviewView>("Canvas/ReviewPanel");
        // The practice puzzle may arrive some frames after the review opens, so frames are run
        // until it is there. The limit of 20 seconds makes a missing puzzle fail the next check
        // instead of hanging the test.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (view.Reviewer.Practice is null && waited.Elapsed < TimeSpan.FromSeconds(20)) host.Step();
        Assert.NotNull(view.Reviewer.Practice);

        host.Tap("Canvas/ReviewPanel/PracticeButton");
        host.Run(1);

        // One press settles the won case; the other stays on the menu with the warning and needs
        // the second press below.
        Assert.Equal(asks ? ScreenNames.Menu : ScreenNames.GamePlay, host.World.Screens.ActiveName);
        if (!asks) return;
        Assert.Equal(ReplacesGame, host.TextOf("Canvas/ReviewPanel/Detail"));
        host.Tap("Canvas/ReviewPanel/PracticeButton");
        host.Run(1);
        Assert.Equal(ScreenNames.GamePlay, host.World.Screens.ActiveName);
    }
}
