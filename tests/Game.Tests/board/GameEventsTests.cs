/*
 * Tests the static Game_Events hub through a table that pairs a way to subscribe with a way to
 * raise for each event listed. Listen turns an event's add and remove into a function that
 * subscribes a callback and returns the action that unsubscribes it, so one theory can run over
 * the whole table. A last test checks that a disposed board's squares no longer react to the hub.
 */
using Sudoku.Game.board;

namespace Sudoku.Game.Tests.board;

public class GameEventsTests
{
    /// <summary>
    /// Handlers add their event's key here. xUnit creates a new instance for each case, so the list
    /// starts empty.
    /// </summary>
    readonly List<string> _calls = new();

    /// <summary>Each of the hub's events: how to listen to it (giving back how to leave) and how to raise it.</summary>
    static readonly Dictionary<string, (Func<Action, Action> listen, Action raise)> Hub = new()
    {
        ["Update_Square_Number"] = (Listen<int>(h => Game_Events.On_Update_Square_Number += h, h => Game_Events.On_Update_Square_Number -= h), () => Game_Events.Update_Square_Number_Method(4)),
        ["Square_Selected"] = (Listen<int>(h => Game_Events.On_Square_Selected += h, h => Game_Events.On_Square_Selected -= h), () => Game_Events.Square_Selected_Method(4)),
        ["Not_Active"] = (Listen<bool>(h => Game_Events.On_Not_Active += h, h => Game_Events.On_Not_Active -= h), () => Game_Events.On_Not_Active_Method(true)),
        ["Wrong_Number"] = (Listen(h => Game_Events.On_Wrong_Number += h, h => Game_Events.On_Wrong_Number -= h), Game_Events.On_Wrong_Number_Method),
        ["GameOver"] = (Listen(h => Game_Events.On_GameOver += h, h => Game_Events.On_GameOver -= h), Game_Events.On_GameOver_Method),
        ["Clear_Number"] = (Listen(h => Game_Events.On_Clear_Number += h, h => Game_Events.On_Clear_Number -= h), Game_Events.On_Clear_Number_Method),
        ["Board_Complete"] = (Listen(h => Game_Events.On_Board_Complete += h, h => Game_Events.On_Board_Complete -= h), Game_Events.On_Board_Complete_Method),
        ["Check_Board_Complete"] = (Listen(h => Game_Events.On_Check_Board_Complete += h, h => Game_Events.On_Check_Board_Complete -= h), Game_Events.On_Check_Board_Complete_Method),
        ["Give_Hint"] = (Listen(h => Game_Events.On_Give_Hint += h, h => Game_Events.On_Give_Hint -= h), Game_Events.On_Give_Hint_Method),
        ["Give_Hint_After_Ad"] = (Listen(h => Game_Events.On_Give_Hint_After_Ad += h, h => Game_Events.On_Give_Hint_After_Ad -= h), Game_Events.On_Give_Hint_After_Ad_Method),
    };

    public static TheoryData<string> HubEvents => [.. Hub.Keys];

    /// <summary>
    /// The handler stays in a local captured by the returned action, so what is removed is the very
    /// delegate that was added.
    /// </summary>
    static Func<Action, Action> Listen(Action<Action> add, Action<Action> remove) => heard =>
    {
        Action handler = () => heard();
        add(handler);
        return () => remove(handler);
    };

    /// <summary>
    /// Drops the event's argument so that int and bool events fit the same table; the tests
    /// therefore check who is called, not the value passed.
    /// </summary>
    static Func<Action, Action> Listen<T>(Action<Action<T>> add, Action<Action<T>> remove) => heard =>
    {
        Action<T> handler = _ => heard();
        add(handler);
        return () => remove(handler);
    };

    /// <summary>A raise wired to the wrong event would wake another part of the board; one whose listener has
    /// left must reach nobody, the other events' listeners included.</summary>
    [Theory]
    [MemberData(nameof(HubEvents))]
    public void Raising_reaches_only_its_own_listeners_and_nobody_once_they_have_left(string raised)
    {
        // Subscribes to every event in the table before raising one, so a raise that reaches a
        // wrong event shows up as another key in _calls.
        var leaving = Hub.ToDictionary(e => e.Key, e => e.Value.listen(() => _calls.Add(e.Key)));
        try
        {
            Hub[raised].raise();
            Assert.Equal(new[] { raised }, _calls);

            leaving[raised]();
            // Taken out of the dictionary so the finally block does not unsubscribe it a second
            // time.
            leaving.Remove(raised);
            Hub[raised].raise();
            Assert.Equal(new[] { raised }, _calls);
        }
        finally
        {
            // The hub is static, so handlers left behind would still be called in later tests.
            foreach (var leave in leaving.Values) leave();
        }
    }

    [Fact]
    public void After_the_board_screen_is_gone_no_event_reaches_its_squares()
    {
        var board = new BoardFixture();
        var square = board.Square(0);
        // Selected before the screen goes, so a square that was still listening would take the
        // five and fail the check.
        board.TapSquare(0);
        board.Dispose();

        Game_Events.Update_Square_Number_Method(5);

        Assert.Equal(0, square._number);
    }
}
