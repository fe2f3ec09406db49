using Sudoku.Engine;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.game_flow;
using Sudoku.Game.teaching;

namespace Sudoku.Game.Tests.teaching;

/// <summary>The real gameplay screen with a chosen board of the bank on it and "Show me" reached through its controls.</summary>
public sealed class ShowMeBoard : IDisposable
{
    public static readonly List<Sudoku_Board_Data> Bank =
    [
        .. Sudoku_Easy_Data.Get_Data(), .. Sudoku_Medium_Data.Get_Data(), .. Sudoku_Hard_Data.Get_Data(), .. Sudoku_Expert_Data.Get_Data(),
    ];

    public ShowMeBoard() => Host = GameHost.StartOnBoard();

    public HeadlessHost Host { get; }
    public Grid Grid => Host.World.FindObjectOfType<Grid>()!;
    public ShowMe Teacher => Host.Get<ShowMe>("Canvas/ShowMePanel");
    public Grid_Layout Square(int index) => Grid.grid_squares[index].GetComponent<Grid_Layout>()!;
    /// <summary>
    /// This is the mark the teacher holds for the square, not the colour read from the square
    /// itself.
    /// </summary>
    public Color Tint(int index) => Teacher.MarkOf(Square(index));
    public string Explanation => Host.TextOf("Canvas/ShowMePanel/Explanation");

    /// <summary>Puts <paramref name="digits"/> on the board, with the solution of the bank puzzle they belong to.</summary>
    public void Put(string digits)
    {
        int[] board = digits.Select(c => c - '0').ToArray();
        // A puzzle fits when its solution agrees with every digit given; 0 stands for a blank and
        // fits anything. The first match in the bank is taken, and First throws if there is none.
        var puzzle = Bank.First(p => board.Select((d, i) => d == 0 || d == p.solved_data[i]).All(agrees => agrees));
        Put(new Sudoku_Board_Data(board, puzzle.solved_data));
    }

    public void Put(Sudoku_Board_Data data)
    {
        Grid.Set_Grid_Square_Data(data);
        // Notes are set to 0 after the new data is in, so none from the earlier board can affect
        // the teaching.
        foreach (var square in Grid.grid_squares) square.GetComponent<Grid_Layout>()!.Set_Note_Number_Value(0);
        Host.Step();
    }

    public void SetHints(int amount)
    {
        Hint_Button.instance!.hint_amount = amount;
        // The label is refreshed separately, as setting the amount is a plain assignment here.
        Hint_Button.instance.Update_Hint_Text();
    }

    /// <summary>The first press of "Show me": the nudge.</summary>
    public void ShowMe() => Host.Tap("Canvas/AssistBar/ShowMeButton");

    /// <summary>"Show me" and then the card's next rung: the squares that prove the step.</summary>
    public void ShowSquares()
    {
        ShowMe();
        if (Teacher.Rung == HintRung.Nudge) Host.Tap("Canvas/ShowMePanel/ShowSquaresButton");
    }

    public void DoIt() => Host.Tap("Canvas/ShowMePanel/ApplyButton");

    public void Dispose() => Host.Dispose();
}
