/*
 * Starts the gameplay screen through GameHost, then replaces its puzzle with a known one, so that
 * tests can rely on fixed squares and answers. Tests act through the tap methods and read squares,
 * notes, colours and buttons through the small accessors. The handlers are attached last, so
 * Events holds what a test causes and not what the setup raised. Dispose must be called, as the
 * event hub is static and outlives the fixture.
 */
using Sudoku.Engine;
using Sudoku.Engine.Services;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI;
using Sudoku.Game.board.banks;
using Sudoku.Game.board;

namespace Sudoku.Game.Tests.board;

/// <summary>The real gameplay screen filled with the first Easy puzzle, driven by taps, with the hub's events recorded.</summary>
public sealed class BoardFixture : IDisposable
{
    public static readonly Sudoku_Board_Data Puzzle = Sudoku_Easy_Data.Get_Data()[0];

    readonly List<string> _events = new();

    public BoardFixture(Action<HeadlessHost>? beforeLoad = null, string? dataFolder = null, IFileSystem? files = null)
    {
        Host = GameHost.StartOnBoard(beforeLoad: beforeLoad, dataFolder: dataFolder, files: files);
        Grid = Host.Get<Grid>("Canvas/Board/Grid");
        Grid.selected_grid_data = 0;
        Grid.Set_Grid_Square_Data(Sudoku_Easy_Data.Get_Data()[0]);
        // The screen was loaded with its own choice of puzzle, so notes and number buttons have to
        // be brought into line with the new one.
        foreach (var square in Squares) square.Set_Note_Number_Value(0);
        for (int digit = 1; digit <= 9; digit++) BlockingNumberButtons.CheckIfShouldDisableNumberButton(digit);
        Game_Events.On_Wrong_Number += RecordWrong;
        Game_Events.On_Check_Board_Complete += RecordCheck;
        Game_Events.On_Board_Complete += RecordComplete;
        Game_Events.On_Not_Active += RecordNotes;
    }

    public HeadlessHost Host { get; }
    public Grid Grid { get; }
    public IReadOnlyList<string> Events => _events;
    public IEnumerable<Grid_Layout> Squares => Grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!);

    public Grid_Layout Square(int index) => Grid.grid_squares[index].GetComponent<Grid_Layout>()!;
    public string NumberText(int index) => Square(index).number_text!.GetComponent<Text>()!.Content;
    public Color NumberColor(int index) => Square(index).number_text!.GetComponent<Text>()!.Color;
    /// <summary>
    /// Notes are stored from index 0, so digit 1 is the first.
    /// </summary>
    public string Note(int index, int digit) => Square(index).Get_Square_Notes()[digit - 1];
    public Color Tint(int index) => Square(index).Colors.NormalColor;
    /// <summary>
    /// The highlight is found by its place among the square's children, so adding or moving a child
    /// before it breaks this.
    /// </summary>
    public float HighlightAlpha(int index) => Square(index).GameObject.GetChild(3).GetComponent<Image>()!.Color.A;
    public Note_Button NoteButton => Host.Get<Note_Button>("Canvas/Tools/NoteButton");
    public Number_Button DigitButton(int digit) => Host.Get<Number_Button>("Canvas/NumberButtons/" + digit);
    public bool Covered(int digit) => Host.Get("Canvas/NumberButtons/" + digit + "/Cover").ActiveSelf;

    public void TapSquare(int index) => Host.World.Tap(Grid.grid_squares[index]);
    public void TapDigit(int digit) => Host.Tap("Canvas/NumberButtons/" + digit);
    public void TapNotes() => Host.Tap("Canvas/Tools/NoteButton");
    public void TapEraser() => Host.Tap("Canvas/Tools/EraserButton");

    public void Enter(int index, int digit)
    {
        // The square comes first, because a digit goes to whichever square is selected.
        TapSquare(index);
        TapDigit(digit);
    }

    public void ClearEvents() => _events.Clear();

    public void Dispose()
    {
        // Handlers left on the static events would keep this fixture alive and go on recording
        // during later tests.
        Game_Events.On_Wrong_Number -= RecordWrong;
        Game_Events.On_Check_Board_Complete -= RecordCheck;
        Game_Events.On_Board_Complete -= RecordComplete;
        Game_Events.On_Not_Active -= RecordNotes;
        Host.Dispose();
    }

    void RecordWrong() => _events.Add("wrong");
    void RecordCheck() => _events.Add("check");
    void RecordComplete() => _events.Add("complete");
    void RecordNotes(bool on) => _events.Add("notes:" + on);
}
