using Sudoku.Game.board;

namespace Sudoku.Game.Tests.board;

public class GameEventsTests
{
    readonly List<string> _calls = new();

    void A(int n) => _calls.Add("A" + n);
    void B(int n) => _calls.Add("B" + n);

    [Fact]
    public void Handlers_run_in_registration_order_and_removing_drops_one_registration()
    {
        Game_Events.On_Square_Selected += A;
        Game_Events.On_Square_Selected += B;
        Game_Events.On_Square_Selected += A;
        Game_Events.On_Square_Selected -= A;
        try
        {
            Game_Events.Square_Selected_Method(7);
            Assert.Equal(new[] { "A7", "B7" }, _calls);
        }
        finally
        {
            Game_Events.On_Square_Selected -= A;
            Game_Events.On_Square_Selected -= B;
        }
    }

    [Fact]
    public void A_handler_that_changes_the_list_does_not_change_the_raise_in_progress()
    {
        void Late(int n) => _calls.Add("late" + n);
        void Changer(int n)
        {
            _calls.Add("changer" + n);
            Game_Events.On_Update_Square_Number -= B;
            Game_Events.On_Update_Square_Number += Late;
        }
        Game_Events.On_Update_Square_Number += Changer;
        Game_Events.On_Update_Square_Number += B;
        try
        {
            Game_Events.Update_Square_Number_Method(1);
            Game_Events.Update_Square_Number_Method(2);
            Assert.Equal(new[] { "changer1", "B1", "changer2", "late2" }, _calls);
        }
        finally
        {
            Game_Events.On_Update_Square_Number -= Changer;
            Game_Events.On_Update_Square_Number -= Late;
            Game_Events.On_Update_Square_Number -= Late;
        }
    }

    [Fact]
    public void Raising_with_nobody_listening_does_nothing()
    {
        Game_Events.On_Give_Hint_After_Ad_Method();
        Game_Events.On_Wrong_Number_Method();
    }

    [Fact]
    public void After_the_board_screen_is_gone_no_event_reaches_its_squares()
    {
        var board = new BoardFixture();
        var square = board.Square(0);
        board.TapSquare(0);
        board.Dispose();

        Game_Events.Update_Square_Number_Method(5);

        Assert.Equal(0, square._number);
    }
}
