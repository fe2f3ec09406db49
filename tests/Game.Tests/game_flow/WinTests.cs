/*
 * Runs the real gameplay screen through a win and checks what the player gets: coins and hints in
 * the preferences, the readings on the win panel, the stopped clock and the confetti. Each test
 * builds its own Win_Screen, raises the board-complete event through Complete_Board, lets frames
 * run where something takes time, and then reads the result. Starting balances go in through the
 * prefs callback, which runs before the screen loads. The last test skips the event and calls the
 * win counter directly.
 */
using Sudoku.Game.assets;
using System.Numerics;
using Sudoku.Engine.Audio;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.settings;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.Tests.game_flow;

public sealed class WinTests
{
    /// <summary>
    /// Each row gives the balances before and after, and their difference must match the label on
    /// the panel. For Hard, 7 coins plus 3 cups make 10, and 1 hint plus 6 make 7. Not_Set is paid
    /// and named like Expert.
    /// </summary>
    [Theory]
    [InlineData(Game_Modes.Easy, 5, 3, 6, 5, "1", "2", "Easy")]
    [InlineData(Game_Modes.Medium, 0, 0, 2, 4, "2", "4", "Medium")]
    [InlineData(Game_Modes.Hard, 7, 1, 10, 7, "3", "6", "Hard")]
    [InlineData(Game_Modes.Expert, 0, 0, 4, 8, "4", "8", "Expert")]
    [InlineData(Game_Modes.Not_Set, 1, 1, 5, 9, "4", "8", "Expert")]
    [InlineData(Game_Modes.DailyPuzzle, 0, 0, 10, 20, "10", "20", "Daily Puzzle")]
    public void A_win_pays_the_mode_and_shows_its_rewards(Game_Modes mode, int coins, int hints, int coinsAfter,
        int hintsAfter, string cups, string hintLabel, string level)
    {
        using var screen = new Win_Screen(mode, prefs: p =>
        {
            p.SetInt(PrefKeys.Coins, coins);
            p.SetInt(PrefKeys.HintAmount, hints);
        });

        screen.Complete_Board();

        Assert.Equal(coinsAfter, screen.World.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal(hintsAfter, screen.World.Prefs.GetInt(PrefKeys.HintAmount));
        Assert.Equal(cups, screen.Label("Cups"));
        Assert.Equal(hintLabel, screen.Label("Hints"));
        Assert.Equal(level, screen.Label("Level"));
        Assert.Equal(mode != Game_Modes.DailyPuzzle, screen.Win.PlayAgainButton.ActiveSelf);
    }

    [Theory]
    [InlineData(Game_Modes.Easy, "Deutsch", "Leicht", true)]
    [InlineData(Game_Modes.DailyPuzzle, "Русский", "Задача дня", false)]
    public void The_mode_is_named_in_the_current_language(Game_Modes mode, string language, string level, bool playAgain)
    {
        using var screen = new Win_Screen(mode, language);

        screen.Complete_Board();

        Assert.Equal(level, screen.Label("Level"));
        Assert.Equal(playAgain, screen.Win.PlayAgainButton.ActiveSelf);
    }

    [Fact]
    public void The_panel_waits_hidden_and_opens_with_the_clock_of_the_winning_moment_where_the_board_clock_stops()
    {
        using var screen = new Win_Screen(Game_Modes.Hard);
        var board = screen.Board;
        // The board's place on the canvas is taken before the win, because winning moves the board
        // under another parent and the last assertion compares the two.
        var boardOnCanvas = board.Transform.LocalToCanvas().Apply(Vector2.Zero);
        Assert.False(screen.Panel.ActiveSelf);

        screen.Host.Run(65, frameSeconds: 0.25); // a minute of play; the frame length is not what is tried
        string clockAtWin = screen.Clock_Label;
        float timeAtWin = Timer.instance!.delat_time;
        screen.Complete_Board();
        // These three seconds give the panel time to open, and would move a running clock on, so
        // the equal readings below show that it stopped.
        screen.Host.Run(3);

        Assert.True(screen.Panel.ActiveSelf);
        Assert.Equal([Win.WinPanelOpeningTime], screen.Panel_Openings);
        // After 65 seconds of play the label reads about 00:01:05; the prefix accepts any reading
        // from 60 to 69 seconds.
        Assert.StartsWith("00:01:0", clockAtWin);
        Assert.Equal(clockAtWin, screen.Label("Time"));
        Assert.Equal(clockAtWin, screen.Clock_Label);
        Assert.Equal(timeAtWin, Timer.instance.delat_time);
        Assert.Equal("effect3", SFX_Manager.instance!.GetComponent<AudioSource>()!.Clip!.Name);
        Assert.All(screen.Win.obj_to_disable, o => Assert.False(o.ActiveSelf, o.Name));
        Assert.All(new[] { "PauseButton", "BackButton", "ThemesButton", "NightButton" },
            name => Assert.False(screen.Host.Get("Canvas/TopBar/" + name).ActiveSelf, name));
        Assert.True(screen.Host.Get("Canvas/WinPanel/Confetti").ActiveSelf);
        // The board now hangs two levels below the panel, yet must not have shifted on the canvas.
        Assert.Same(screen.Win.parent_obj, board.Parent);
        Assert.Same(screen.Panel, board.Parent!.Parent);
        Assert.Equal(boardOnCanvas, board.Transform.LocalToCanvas().Apply(Vector2.Zero));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_board_reported_complete_again_and_again_is_won_and_paid_once(int reports)
    {
        using var screen = new Win_Screen(Game_Modes.Medium, prefs: p =>
        {
            p.SetInt(PrefKeys.Coins, 1);
            p.SetInt(PrefKeys.HintAmount, 1);
        });

        // A frame runs after each report, so the repeats arrive in later frames and not only
        // within the winning one. One Medium win adds 2 coins and 4 hints: 1 becomes 3 and 1
        // becomes 5.
        for (int i = 0; i < reports; i++)
        {
            screen.Complete_Board();
            screen.Host.Step();
        }

        Assert.Equal(3, screen.World.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal(5, screen.World.Prefs.GetInt(PrefKeys.HintAmount));
        Assert.Equal([Win.WinPanelOpeningTime], screen.Panel_Openings);
    }

    [Fact]
    public void The_celebration_keeps_moving_within_its_rectangle_while_it_is_shown()
    {
        using var screen = new Win_Screen(Game_Modes.Easy);
        screen.Complete_Board();
        var confetti = screen.Host.Get<Confetti>("Canvas/WinPanel/Confetti");
        var pieces = confetti.GameObject.Children;
        // ToArray fixes the positions now; a lazy query would read them after the run and find
        // nothing moved.
        var before = pieces.Select(p => p.Transform.AnchoredPosition).ToArray();

        // Long enough for a piece's sideways drift to have carried it off the screen, had it no way back.
        screen.Host.Run(120);

        var area = confetti.Transform.Rect;
        // A piece may stick out past an edge by its own height before it counts as outside.
        float margin = confetti.PieceSize.Y;
        Assert.Equal(confetti.Pieces, pieces.Count);
        Assert.All(pieces.Zip(before), p => Assert.NotEqual(p.Second, p.First.Transform.AnchoredPosition));
        Assert.All(pieces, p => Assert.InRange(p.Transform.AnchoredPosition.Y, area.Y - margin, area.Y + area.Height + margin));
        Assert.All(pieces, p => Assert.InRange(p.Transform.AnchoredPosition.X, area.X - margin, area.X + area.Width + margin));
    }

    [Fact]
    public void The_celebration_falls_behind_the_card_never_across_its_text()
    {
        using var screen = new Win_Screen(Game_Modes.Easy);
        screen.Complete_Board();
        screen.Host.Run(2);

        var commands = screen.World.BuildDrawList().Commands.ToList();
        int lastPiece = commands.FindLastIndex(c => c.Picture is ConfettiPicture);
        int firstText = commands.FindIndex(c => c.IsText && c.Text == "Well done!");

        // Later commands paint over earlier ones, so the last piece must come before the card's
        // text. A search that finds nothing gives -1, which fails here too, so missing confetti
        // cannot pass.
        Assert.InRange(lastPiece, 0, firstText - 1);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(7, 8)]
    public void A_win_point_adds_one_to_the_stored_count(int? stored, int after)
    {
        using var screen = new Win_Screen(Game_Modes.Easy, prefs: p =>
        {
            // A null row leaves the key unset, so the count has to start from zero and end at 1.
            if (stored is { } count) p.SetInt(PrefKeys.WinGame, count);
        });

        screen.Win.Add_Win_Point();

        Assert.Equal(after, screen.World.Prefs.GetInt(PrefKeys.WinGame));
    }
}
