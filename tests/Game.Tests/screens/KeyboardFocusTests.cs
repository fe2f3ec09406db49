/*
 * Plays the game by keyboard on a headless host and checks which control has the focus, whether
 * the focus ring shows, and what the keys do. Controls are compared by their full object path,
 * read from the FocusNavigator in the world. Tests send a key and step one frame, and run the host
 * for longer where a panel or screen has to open or close. The ring stays hidden until a Tab wakes
 * it, so several tests press Tab first, and others check that taps or arrows alone leave it
 * hidden.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.screens;

/// <summary>The whole game from the keyboard: the focus goes through every control of the open panel and never
/// onto one under it, and a player can go from the menu to the board, pause, leave and quit without a pointer.</summary>
public sealed class KeyboardFocusTests
{
    /// <summary>
    /// Screen, control that opens the panel, and path of the panel. The GamePlay rows need no load
    /// because the fixture starts on the board.
    /// </summary>
    public static TheoryData<string, string, string> Panels => new()
    {
        { ScreenNames.Menu, "Canvas/NewGameButton", "Canvas/DifficultySelectionPanel" },
        { ScreenNames.Menu, "Canvas/LanguageButton", "Canvas/LanguageSelectionPanel" },
        { ScreenNames.Menu, "Canvas/QuitButton", "Canvas/ConfirmExitPanel" },
        { ScreenNames.Menu, "Canvas/PrintSheetButton", "Canvas/PrintSheetPanel" },
        { ScreenNames.GamePlay, "Canvas/TopBar/" + ObjectNames.PauseButton, "Canvas/PausePanel" },
        { ScreenNames.GamePlay, "Canvas/TopBar/BackButton", "Canvas/ExitPanel" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Tab_goes_round_every_control_of_an_open_panel_and_never_under_it(string screen, string opener, string panelPath)
    {
        using var board = new BoardFixture();
        var host = board.Host;
        if (screen == ScreenNames.Menu) host.Load(ScreenNames.Menu);
        host.Tap(opener);
        host.Run(0.5);
        var panel = host.Get(panelPath);
        // Collected from the live panel once it is open, so a control added to it later is
        // expected here without changing the test.
        var expected = ControlsUnder(panel);
        Assert.False(host.Get("FocusLayer/FocusRing").ActiveSelf, "Before any key the ring stays hidden.");

        // The first Tab shows the ring where the focus is, on the panel's safe answer or its first control.
        Press(host, Key.Tab);
        // The walk records one stop more than there are controls: with three controls it holds
        // four paths, and the fourth must equal the first.
        var seen = new List<string> { Focused(host) };
        for (int i = 0; i < expected.Count; i++)
        {
            Press(host, Key.Tab);
            seen.Add(Focused(host));
        }

        // Both lists are sorted, so the order of Tab does not matter here, only that one round
        // meets every control once and nothing outside the panel.
        Assert.Equal(expected, seen.Take(expected.Count).OrderBy(p => p));
        Assert.Equal(seen[0], seen[^1]);
        Press(host, Key.BackTab);
        // The walk ended back on its first control, so one step backwards must wrap round to the
        // last, the stop before the end of the list.
        Assert.Equal(seen[^2], Focused(host));
        Assert.True(host.Get("FocusLayer/FocusRing").ActiveSelf, "The ring shows where the focus is.");
    }

    [Theory]
    [InlineData(ScreenNames.GamePlay, "Canvas/TopBar/BackButton", "Canvas/ExitPanel", "NoButton", Key.Enter)]
    [InlineData(ScreenNames.GamePlay, "Canvas/TopBar/BackButton", "Canvas/ExitPanel", "NoButton", Key.Space)]
    [InlineData(ScreenNames.Menu, "Canvas/QuitButton", "Canvas/ConfirmExitPanel", "NoButton", Key.Enter)]
    public void A_question_opened_with_a_click_has_its_safe_answer_focused_which_Enter_and_Space_press(
        string screen, string opener, string panel, string answer, Key key)
    {
        using var board = new BoardFixture();
        var host = board.Host;
        if (screen == ScreenNames.Menu) host.Load(ScreenNames.Menu);
        host.Tap(opener);
        host.Run(0.5);
        // The panel was opened with a tap and no key was pressed, so it must have placed the focus
        // by itself.
        Assert.Equal(panel + "/Card/" + answer, Focused(host));

        Press(host, key);
        host.Run(0.5);

        Assert.False(host.Get(panel).ActiveSelf);
        // The safe answer leaves everything as it was: the same screen is active and the game is
        // not left paused by the question.
        Assert.Equal(screen, host.World.Screens.ActiveName);
        Assert.False(Sudoku.Game.board.Difficulty_Level.instance!.paused);
    }

    /// <summary>
    /// Width, height and expected order. Both window shapes list the same order, so turning the
    /// window must not change how Tab reads the menu.
    /// </summary>
    public static TheoryData<int, int, string[]> MenuOrders => new()
    {
        { 540, 960, ["ThemesButton", "Cups", "PrintSheetButton", "StatisticsButton", "SettingsButton", "DailyButton", "NewGameButton",
            "ContinueButton", "LanguageButton", "QuitButton"] },
        { 1280, 720, ["ThemesButton", "Cups", "PrintSheetButton", "StatisticsButton", "SettingsButton", "DailyButton", "NewGameButton",
            "ContinueButton", "LanguageButton", "QuitButton"] },
    };

    [Theory]
    [MemberData(nameof(MenuOrders))]
    public void On_the_menu_Tab_reads_the_top_bar_from_the_left_then_the_cards_from_the_top(int width, int height, string[] order)
    {
        using var board = new BoardFixture();
        var host = board.Host;
        // Leaves by the board's own exit question instead of loading the menu directly.
        host.Tap("Canvas/TopBar/BackButton");
        host.Tap("Canvas/ExitPanel/Card/YesButton");
        host.Resize(width, height);
        host.Run(0.5);
        // The first Tab wakes the ring wherever the menu puts the focus, which need not be the
        // first control in the order. Tabbing on to that control lines the walk up with the
        // expected list.
        Press(host, Key.Tab);
        while (Focused(host) != "Canvas/" + order[0]) Press(host, Key.Tab);

        var seen = new List<string>();
        for (int i = 0; i < order.Length; i++)
        {
            // Recorded before the next Tab, so the starting control is part of the list. The
            // common path prefix is cut off to match the short names.
            seen.Add(Focused(host)["Canvas/".Length..]);
            Press(host, Key.Tab);
        }

        Assert.Equal(order, seen);
    }

    [Fact]
    public void The_language_panel_opens_on_the_language_in_use()
    {
        using var board = new BoardFixture();
        var host = board.Host;
        host.World.Localization.SetLanguage("Русский");
        host.Load(ScreenNames.Menu);
        // The panel names its buttons by position in the list of languages, so the position gives
        // the path of the button to expect.
        int current = host.World.Localization.Languages.ToList().IndexOf("Русский");

        host.Tap("Canvas/LanguageButton");
        host.Run(0.5);
        Assert.Equal("Canvas/LanguageSelectionPanel/Card/Language" + current, Focused(host));

        // Choosing another language and opening the panel again shows that the focus follows the
        // current choice and is not fixed when the screen loads.
        host.Tap("Canvas/LanguageSelectionPanel/Card/Language0");
        host.Run(0.5);
        host.Tap("Canvas/LanguageButton");
        host.Run(0.5);
        Assert.Equal("Canvas/LanguageSelectionPanel/Card/Language0", Focused(host));
    }

    [Fact]
    public void On_the_board_the_arrows_move_the_selection_and_Tab_the_focus()
    {
        using var board = new BoardFixture();
        var host = board.Host;

        Press(host, Key.Right);
        Press(host, Key.Right);
        // The first arrow selects square 0 and the second moves to square 1. Arrows do not wake
        // the ring.
        Assert.True(board.Square(1).selected);
        Assert.False(host.Get("FocusLayer/FocusRing").ActiveSelf);

        Press(host, Key.Tab);
        Assert.Equal("Canvas/Tools/" + ObjectNames.NoteButton, Focused(host));
        Assert.True(host.Get("FocusLayer/FocusRing").ActiveSelf);
        Press(host, Key.Down);
        // Down adds a row of nine, from square 1 to 10, while the focus stays on the notes
        // control: selection and focus move apart.
        Assert.True(board.Square(10).selected);
        Assert.Equal("Canvas/Tools/" + ObjectNames.NoteButton, Focused(host));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void On_the_board_Tab_reads_the_controls_row_by_row_from_the_top(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        var host = board.Host;
        var navigator = host.World.FindObjectOfType<FocusNavigator>()!;
        Press(host, Key.Tab);
        var first = navigator.Focused!;
        var places = new List<(string name, Sudoku.Engine.Rendering.RectF rect)>();
        // Collects each control with its place until Tab returns to the first. The limit of 80
        // ends a walk that never comes back.
        do
        {
            places.Add((navigator.Focused!.GameObject.ToString(), CanvasRects.Of(navigator.Focused.GameObject)));
            Press(host, Key.Tab);
        }
        while (navigator.Focused != first && places.Count < 80);

        // Going round, the focus climbs back to the top once; every other step stays in its row or goes down.
        var climbs = places.Zip(places.Skip(1).Append(places[0]))
            .Where(step => step.Second.rect.Center.Y > step.First.rect.YMax).Select(step => $"{step.First.name} -> {step.Second.name}").ToList();
        // Y grows upwards, so a step climbs when the next centre lies above the top edge of the
        // current control: from a top edge at 80, a centre at 90 climbs and one at 75 does not.
        // The last control is paired with the first, so the closing step counts, and it takes
        // exactly one climb to get back to the top.
        Assert.True(climbs.Count == 1, string.Join("; ", climbs));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_pause_panel_opened_from_the_keyboard_starts_on_Resume_though_Tab_reads_by_rows(int width, int height)
    {
        // The gear stands highest on the card, but the panel starts on the control it names first.
        using var board = new BoardFixture(host => host.Resize(width, height));
        var host = board.Host;
        // Gives the board a focused control first, so the panel has to take the focus over from
        // it.
        Press(host, Key.Tab);

        Press(host, Key.P);
        host.Run(0.5);

        Assert.Equal("Canvas/PausePanel/Card/ResumeButton", Focused(host));
    }

    [Fact]
    public void A_control_under_the_show_me_card_shows_no_ring_takes_no_Enter_and_Tab_passes_it_by()
    {
        using var board = new BoardFixture();
        var host = board.Host;
        Press(host, Key.Tab);
        // The card's next rung hides the control that had the focus, which falls back on the notes, under the card.
        host.Tap("Canvas/AssistBar/ShowMeButton");
        host.Tap("Canvas/ShowMePanel/ShowSquaresButton");
        host.Step();
        Assert.Equal("Canvas/Tools/" + ObjectNames.NoteButton, Focused(host));

        // The ring was woken by the Tab above, so it is hidden here because the focused control is
        // covered, not because no key was pressed.
        Assert.False(host.Get("FocusLayer/FocusRing").ActiveSelf, "The ring is drawn over the card.");
        Press(host, Key.Enter);
        Assert.False(host.Get<Note_Button>("Canvas/Tools/" + ObjectNames.NoteButton).active, "Enter pressed the notes under the card.");
        for (int i = 0; i < 30; i++)
        {
            Press(host, Key.Tab);
            Assert.DoesNotContain("Canvas/Tools/", Focused(host), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void P_pauses_and_resumes_and_keys_do_not_reach_the_board_while_paused()
    {
        using var board = new BoardFixture();
        var host = board.Host;
        // Gives the digits a square to go to. Without a selection the paused key would have no
        // target and the test would prove nothing.
        board.TapSquare(0);

        Press(host, Key.P);
        host.Run(0.5);
        Assert.True(host.Get("Canvas/PausePanel").ActiveSelf);
        Press(host, Key.Digit2);
        Press(host, Key.Down);
        // A blank square shows a single space, not an empty string. Square 9 is the one directly
        // below square 0, where Down would have gone.
        Assert.Equal(" ", board.NumberText(0));
        Assert.False(board.Square(9).selected);

        Press(host, Key.P);
        host.Run(0.5);
        Assert.False(host.Get("Canvas/PausePanel").ActiveSelf);
        // The same digit now lands, which shows that the pause held it back earlier and not a
        // square that takes no number.
        Press(host, Key.Digit2);
        Assert.Equal("2", board.NumberText(0));
    }

    [Fact]
    public void A_player_goes_from_the_menu_to_the_board_and_back_and_quits_with_keys_alone()
    {
        using var board = new BoardFixture();
        var host = board.Host;
        host.Load(ScreenNames.Menu);

        FocusAndPress(host, "Canvas/NewGameButton");
        host.Run(0.5);
        FocusAndPress(host, "Canvas/DifficultySelectionPanel/Card/EasyButton");
        host.Run(1.5);
        Assert.NotNull(host.World.FindPath("Canvas/Board"));
        Press(host, Key.Right);
        Press(host, Key.Digit1);

        Press(host, Key.P);
        host.Run(0.5);
        FocusAndPress(host, "Canvas/PausePanel/Card/MenuButton");
        host.Run(1.5);
        Assert.NotNull(host.World.FindPath("Canvas/DailyButton"));

        FocusAndPress(host, "Canvas/QuitButton");
        host.Run(0.5);
        FocusAndPress(host, "Canvas/ConfirmExitPanel/Card/YesButton");
        // The headless platform counts the requests to quit, so the test can go on and check that
        // there was exactly one.
        Assert.Equal(1, host.Platform.QuitCalls);
    }

    [Fact]
    public void Once_a_key_woke_the_ring_it_shows_at_once_on_every_next_screen_on_its_natural_control()
    {
        using var board = new BoardFixture();
        var host = board.Host;
        // Reaches the menu by taps alone, so that the ring is still asleep when the menu appears.
        host.Tap("Canvas/TopBar/BackButton");
        host.Run(0.5);
        host.Tap("Canvas/ExitPanel/Card/YesButton");
        host.Run(1.5);
        Assert.False(host.Get("FocusLayer/FocusRing").ActiveSelf, "No key has woken the ring yet.");

        Press(host, Key.Tab);
        Assert.Equal("Canvas/ContinueButton", Focused(host));
        FocusAndPress(host, "Canvas/NewGameButton");
        host.Run(0.5);
        FocusAndPress(host, "Canvas/DifficultySelectionPanel/Card/EasyButton");
        host.Run(1.5);

        // No Tab has been pressed since the board appeared: the focus and the ring must have come
        // with the screen.
        Assert.Equal("Canvas/Tools/" + ObjectNames.NoteButton, Focused(host));
        Assert.True(host.Get("FocusLayer/FocusRing").ActiveSelf, "The board shows the ring without another key.");
        Press(host, Key.P);
        host.Run(0.5);
        FocusAndPress(host, "Canvas/PausePanel/Card/MenuButton");
        host.Run(1.5);
        Assert.Equal("Canvas/ContinueButton", Focused(host));
        Assert.True(host.Get("FocusLayer/FocusRing").ActiveSelf, "The menu shows the ring without another key.");
    }

    public static TheoryData<string, string> Openers => new()
    {
        { "Canvas/TopBar/" + ObjectNames.PauseButton, "Canvas/PausePanel" },
        { "Canvas/TopBar/BackButton", "Canvas/ExitPanel" },
        { "Canvas/TopBar/ThemesButton", "Canvas/" + ThemePanel.Name },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void A_panel_closed_by_the_back_key_gives_the_ring_back_to_the_control_that_opened_it(string opener, string panel)
    {
        using var board = new BoardFixture();
        var host = board.Host;
        // Wakes the ring on another control than the opener, so the last check tells a return to
        // the opener from a return to the earlier focus.
        Press(host, Key.Tab);
        host.Tap(opener);
        host.Run(0.5);
        Assert.True(host.Get(panel).ActiveSelf);
        Assert.StartsWith(panel + "/", Focused(host), StringComparison.Ordinal);

        Press(host, Key.Escape);
        host.Run(1);

        Assert.False(host.Get(panel).ActiveSelf);
        Assert.Equal(opener, Focused(host));
        Assert.True(host.Get("FocusLayer/FocusRing").ActiveSelf);
    }

    static void Press(HeadlessHost host, Key key)
    {
        host.World.KeyDown(key);
        host.Step();
    }

    /// <summary>Tabs until the control has the focus (failing after a round), then presses Enter.</summary>
    static void FocusAndPress(HeadlessHost host, string path)
    {
        // Presses no Tab at all if the control already has the focus. After 40 tries the
        // comparison fails and names the control where the focus stopped.
        for (int i = 0; i < 40 && Focused(host) != path; i++) Press(host, Key.Tab);
        Assert.Equal(path, Focused(host));
        Press(host, Key.Enter);
    }

    /// <summary>
    /// A missing navigator and an empty focus both give a plain word, so a failed comparison shows
    /// it instead of throwing on null.
    /// </summary>
    static string Focused(HeadlessHost host) =>
        host.World.FindObjectOfType<FocusNavigator>()?.Focused?.GameObject.ToString() ?? "nothing";

    /// <summary>
    /// Keeps the controls Tab should reach: active together with all their parents, able to be
    /// pressed, and willing to take the focus. Sorted by path, since the order of the objects is
    /// not the order of Tab.
    /// </summary>
    static List<string> ControlsUnder(GameObject panel) => panel.SelfAndDescendants()
        .Where(o => o.ActiveInHierarchy && o.GetComponent<Selectable>() is { Interactable: true, TakesFocus: true })
        .Select(o => o.ToString()).OrderBy(p => p).ToList();
}
