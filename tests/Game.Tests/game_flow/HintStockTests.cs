/*
 * Plays the hint button through a real gameplay screen and checks how the stock begins, is spent,
 * refilled, stored under Hint_Amount and shown on its label. A test works on the screen built with
 * the class, or swaps it through Start_With_Stock when it needs a given stock. A handler on the
 * static On_Give_Hint event notes the stock at the moment a hint is given, which lets a test tell
 * whether the hint or the deduction comes first.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.game_flow;

public sealed class HintStockTests : IDisposable
{
    const int After_Ad = Game_Flow_Screen.Hints_After_Ad;
    const int No_Hints = Game_Flow_Screen.No_Hints;

    Game_Flow_Screen _screen = new();
    readonly List<int> _stock_seen_by_board = [];

    public HintStockTests() => Game_Events.On_Give_Hint += Board_Gives_Hint;

    /// <summary>
    /// The event is static and outlives this instance, so a handler left on it would go on
    /// recording during later tests.
    /// </summary>
    public void Dispose()
    {
        Game_Events.On_Give_Hint -= Board_Gives_Hint;
        _screen.Dispose();
    }

    void Board_Gives_Hint() => _stock_seen_by_board.Add(Hint_Button.instance!.hint_amount);

    /// <summary>
    /// No test stores -1, so reading it means the key was never written, which a stored 0 could not
    /// show.
    /// </summary>
    int Stored => _screen.World.Prefs.GetInt("Hint_Amount", -1);

    /// <summary>
    /// The stock goes into the preferences before the board loads, so the button finds it there.
    /// The handler is added again for the new screen; the single record expected after one tap
    /// holds only if the constructor's subscription did not survive the swap.
    /// </summary>
    void Start_With_Stock(int stock)
    {
        _screen.Dispose();
        _screen = new Game_Flow_Screen(prefs: p => p.SetInt("Hint_Amount", stock));
        Game_Events.On_Give_Hint += Board_Gives_Hint;
    }

    [Fact]
    public void A_first_run_has_the_advert_stock()
    {
        Assert.Equal(After_Ad, _screen.Hint.hint_amount);
        Assert.Equal($"{After_Ad}", _screen.Hint_Label);
        Assert.Equal(-1, Stored);
    }

    [Fact]
    public void A_tap_above_the_floor_gives_a_hint_while_the_stock_still_counts_it()
    {
        // With a stock of 1, the handler sees 1 while label and store end at 0: the hint is given
        // before it is deducted.
        Start_With_Stock(No_Hints + 1);

        _screen.Host.Tap(Game_Flow_Screen.Hint_Path);

        Assert.Equal([No_Hints + 1], _stock_seen_by_board);
        Assert.Equal([5], _screen.Sounds);
        Assert.Equal($"{No_Hints}", _screen.Hint_Label);
        Assert.Equal(No_Hints, Stored);
    }

    [Fact]
    public void A_tap_at_the_floor_gives_nothing_but_stores_the_stock()
    {
        Start_With_Stock(No_Hints);

        _screen.Host.Tap(Game_Flow_Screen.Hint_Path);

        Assert.Empty(_stock_seen_by_board);
        Assert.Empty(_screen.Sounds);
        Assert.Equal(No_Hints, Stored);
        Assert.True(_screen.World.Prefs.HasKey("Hint_Amount"));
    }

    /// <summary>
    /// A row takes the test as an argument because static data has no screen of its own. The sums:
    /// 7 becomes 3 after an advert, 2 + 5 = 7, 2 + 4 = 6.
    /// </summary>
    public static TheoryData<string, int, Action<HintStockTests>, int> Stock_Changes => new()
    {
        { "an advert replaces the stock, even a larger one", After_Ad + 4, t => t._screen.Hint.Give_Hint_After_Ad(), After_Ad },
        { "a win's reward adds to it", 2, t => t._screen.Hint.Give_Hint_After_Win(5), 7 },
        { "hints bought add to it", 2, t => t.Add_AddingHints().AddHints(4), 6 },
    };

    [Theory]
    [MemberData(nameof(Stock_Changes))]
    public void A_new_stock_is_stored_and_shown_at_once(string change, int stock, Action<HintStockTests> make, int after)
    {
        Start_With_Stock(stock);

        make(this);

        Assert.True(after == Stored, change);
        Assert.Equal($"{after}", _screen.Hint_Label);
    }

    [Fact]
    public void Adding_cups_shows_the_balance_and_writes_the_store_at_once()
    {
        _screen.World.Prefs.SetInt("Coins", 10);
        var adding = Add_AddingHints();

        adding.AddCups(25);

        Assert.Equal("35", Coin_Manager.instance!.remaining_text!.Content);
        // Reads the file itself, with no frame stepped after AddCups, so a balance held only in
        // memory would fail.
        Assert.Contains("Coins=35", File.ReadAllLines(_screen.World.Prefs.FilePath));
    }

    [Fact]
    public void Off_the_gameplay_screen_the_stock_is_only_shown()
    {
        var menu_hints = new GameObject("MenuHints");
        menu_hints.AddComponent<Button>();
        var hint = menu_hints.AddComponent(new Hint_Button { hint_text = menu_hints.AddComponent<Text>(), give_hint_after_ad = After_Ad });
        _screen.Host.Get("Canvas").AddChild(menu_hints);
        _screen.Host.Step(0);

        _screen.World.Tap(menu_hints);

        Assert.Empty(_stock_seen_by_board);
        Assert.Equal(After_Ad, hint.hint_amount);
    }

    /// <summary>
    /// Hints is the screen's own button, so hints added here show up in its stock and label.
    /// </summary>
    AddingHints Add_AddingHints()
    {
        var holder = new GameObject("Adding");
        var adding = holder.AddComponent(new AddingHints { Hints = _screen.Hint });
        _screen.Host.Get("Canvas").AddChild(holder);
        return adding;
    }
}
