using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.settings;

namespace Sudoku.Game.board;

/// <summary>The board: builds the 81 squares from the template, fills them from the bank or the saved game,
/// tints the selected square's row, column and box, checks completion, gives hints and saves the game.</summary>
public sealed class Grid : Component
{
    /// <summary>
    /// Must be set before OnStart, as the squares are built there. Saving works with 81 numbers,
    /// which is 9 by 9.
    /// </summary>
    public int columns;
    public int rows;
    public float square_offset;
    public float square_scale = 1f;
    /// <summary>
    /// Extra space after each third row and column, on top of square_offset, which separates
    /// neighbouring squares.
    /// </summary>
    public float square_gap = 0.1f;
    public Vector2 start_pos = Vector2.Zero;
    /// <summary>
    /// Makes one new square per call; each must carry a Grid_Layout. While this is null no squares
    /// are built.
    /// </summary>
    public Func<GameObject>? grid_square;
    public Text? difficulty_level_text;
    public Color line_highlight_color;
    public Image? PanelForNightMode;

    public readonly List<GameObject> grid_squares = new();
    /// <summary>
    /// Index of the puzzle within its level's bank, saved with the game; -1 until a puzzle is
    /// chosen or loaded.
    /// </summary>
    public int selected_grid_data = -1;
    public int[] NumbersOfAllSquares = Array.Empty<int>();

    BoardParts? _parts;

    /// <summary>The squares' parts, found once for the squares the board has now.</summary>
    public BoardParts Parts => _parts = BoardParts.For(grid_squares, _parts);

    protected override void OnEnable()
    {
        Game_Events.On_Square_Selected += On_Square_Selected;
        Game_Events.On_Check_Board_Complete += Check_Board_Completed;
        Game_Events.On_Give_Hint += Hint;
        InterfaceDisabler.OnInterfaceDisabling += ClearHighlightingForDisabledInterface;
    }

    protected override void OnDisable()
    {
        DeleteListenersFromEvents();
        // Leaving the board is what saves it. The squares are read here, so they must still exist
        // at this point.
        SaveGame();
    }

    // The disabler lets go of its listeners only when it goes itself; a board destroyed first must not stay behind.
    protected override void OnDestroy() => InterfaceDisabler.OnInterfaceDisabling -= ClearHighlightingForDisabledInterface;

    protected override void OnStart()
    {
        Create_Grid();
        if (Difficulty_Level.instance is { continue_previous_game: true }) Set_Grid_From_File();
        else Set_Grid_Number(Difficulty_Level.instance?.Get_Game_Mode() ?? GameModeNames.NotSetText);
        if (difficulty_level_text is not null) difficulty_level_text.Content = Difficulty_Level.instance?.Get_Game_Mode() ?? GameModeNames.NotSetText;
        Language_Localization();
        SFX_Manager.instance?.PlayAudio(EffectNumber.Ready);
        // Holds every square index, 0 to 80 on a full board, so the whole board can be recoloured
        // through Set_Square_Color.
        NumbersOfAllSquares = Enumerable.Range(0, grid_squares.Count).ToArray();
    }

    public void DeleteListenersFromEvents()
    {
        Game_Events.On_Square_Selected -= On_Square_Selected;
        Game_Events.On_Check_Board_Complete -= Check_Board_Completed;
        Game_Events.On_Give_Hint -= Hint;
    }

    public void Create_Grid()
    {
        Spawn_Grid_Square();
        Set_Squares_Position();
    }

    public void Spawn_Grid_Square()
    {
        if (grid_square is null) return;
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                var square = grid_square();
                grid_squares.Add(square);
                // With 9 columns, row 2 and column 3 give index 21. Set_Squares_Position reverses
                // this with division and remainder.
                square.GetComponent<Grid_Layout>()!.Set_Square_Index(row * columns + column);
                // Parenting in index order matters: Grid_Layout finds neighbouring squares by
                // their child position.
                square.SetParent(GameObject);
                square.Transform.LocalScale = new Vector3(square_scale, square_scale, square_scale);
            }
    }

    public void Set_Squares_Position()
    {
        if (grid_squares.Count == 0) return;
        var first = grid_squares[0].Transform;
        var size = first.Rect;
        // Measured on the first square alone, so all squares are taken to have its size and scale.
        var step = new Vector2(size.Width * first.LocalScale.X + square_offset, size.Height * first.LocalScale.Y + square_offset);
        for (int i = 0; i < grid_squares.Count; i++)
        {
            int row = i / columns, column = i % columns;
            // Integer division counts the box borders passed: column 7 lies 7 steps and 7 / 3 = 2
            // gaps from the start. Y is subtracted because row 0 is at the top.
            grid_squares[i].Transform.AnchoredPosition = new Vector2(
                start_pos.X + column * step.X + column / 3 * square_gap,
                start_pos.Y - (row * step.Y + row / 3 * square_gap));
        }
    }

    public void Set_Grid_Number(string level)
    {
        if (Sudoku_Data.instance?.Deal(level, Difficulty_Level.instance?.TakeNextBoardIndex() ?? -1) is not { } dealt) return;
        selected_grid_data = dealt.Index;
        Set_Grid_Square_Data(dealt.Puzzle);
    }

    public void Set_Grid_From_File()
    {
        selected_grid_data = Config.Read_Game_Board_Level();
        var saved = Config.Read_Grid_Data();
        Fill(saved, DealtPuzzle(saved) ?? KeptDealtPuzzle(saved) ?? saved);
        Set_Grid_Notes(Config.Get_Grid_Notes());
    }

    /// <summary>The puzzle's givens, 0 where the player fills in.</summary>
    public int[] Givens() => grid_squares.Select(s => s.GetComponent<Grid_Layout>()!)
        .Select(square => square.has_default_value ? square._number : 0).ToArray();

    /// <summary>The puzzle as it was dealt, 0 where it leaves a blank, whatever the player has filled in since.</summary>
    public int[] DealtGivens() => grid_squares.Select(s => s.GetComponent<Grid_Layout>()!)
        .Select(square => square.IsPuzzleNumber ? square.currect_number : 0).ToArray();

    public int[] Solution() => grid_squares.Select(s => s.GetComponent<Grid_Layout>()!.currect_number).ToArray();

    public void Set_Grid_Square_Data(Sudoku_Board_Data data) => Fill(data, data);

    /// <summary>The squares take the numbers of <paramref name="data"/>; those that <paramref name="dealt"/> held
    /// are the puzzle's own, drawn apart from the player's.</summary>
    void Fill(Sudoku_Board_Data data, Sudoku_Board_Data dealt)
    {
        for (int i = 0; i < grid_squares.Count; i++)
        {
            var square = Square(i);
            int u = data.unsolved_data[i], s = data.solved_data[i], d = dealt.unsolved_data[i];
            square.has_default_value = u != 0 && u == s;
            square.IsPuzzleNumber = d != 0 && d == s;
            square._number = u;
            square.Display_Text();
            if (square.IsPuzzleNumber && u == s) square.ShowInPuzzlesInk();
            else square.ShowInPlayersInk();
            square.Set_Correct_Number(s);
        }
    }

    /// <summary>The puzzle a saved game was dealt: its mode's bank at the saved index, when its solution is the
    /// saved one. The file keeps the player's numbers beside the puzzle's, and only the bank tells them apart.</summary>
    Sudoku_Board_Data? DealtPuzzle(Sudoku_Board_Data saved)
    {
        if (Sudoku_Data.instance is not { } banks || Difficulty_Level.instance is not { } state
            || !banks.sudoku_game.TryGetValue(state.Get_Game_Mode(), out var bank)
            || selected_grid_data < 0 || selected_grid_data >= bank.Count) return null;
        var puzzle = bank[selected_grid_data];
        return puzzle.solved_data.AsSpan().SequenceEqual(saved.solved_data) ? puzzle : null;
    }

    /// <summary>The dealt puzzle kept beside the save, when its numbers agree with the saved solution.</summary>
    static Sudoku_Board_Data? KeptDealtPuzzle(Sudoku_Board_Data saved) =>
        Config.ReadDealtGivens() is { Length: 81 } givens && givens.Select((digit, i) => digit == 0 || digit == saved.solved_data[i]).All(agrees => agrees)
            ? new Sudoku_Board_Data(givens, saved.solved_data)
            : null;

    public void Set_Grid_Notes(Dictionary<int, List<int>> notes)
    {
        // Saved indexes outside the board are skipped instead of throwing.
        foreach (var (index, digits) in notes)
            if (index >= 0 && index < grid_squares.Count) Square(index).Set_Grid_Notes(digits);
    }

    public void Language_Localization()
    {
        if (difficulty_level_text is not null) ModeLabel.Translate(difficulty_level_text, World.Localization);
    }

    public static bool DoesArrayContainElement<T>(T[] array, T elementToBeChecked) =>
        array.Any(e => EqualityComparer<T>.Default.Equals(e, elementToBeChecked));

    public static void InvokeActionT_OnEveryElementOfArray<T>(T[] array, Action<T> action)
    {
        foreach (var element in array) action(element);
    }

    public void On_Square_Selected(int square_index)
    {
        if (InterfaceDisabler.IsInterfaceDisabled || Line_Indicator.instance is not { } lines) return;
        var row = lines.Get_Horizontal_Line(square_index);
        var column = lines.Get_Vertical_Line(square_index);
        var box = lines.Get_Square(square_index);
        // White goes on first to clear the previous selection; painted after the lines, it would
        // wipe out their tint.
        Set_Square_Color(lines.Get_All_Square_Indexes(), Color.White);
        Set_Square_Color(row, line_highlight_color);
        Set_Square_Color(column, line_highlight_color);
        Set_Square_Color(box, line_highlight_color);
        if (PanelForNightMode is not { Enabled: true }) return;
        // Visits all squares, not just the lines, so panels left from the previous selection are
        // switched off too.
        for (int i = 0; i < grid_squares.Count; i++)
            Square(i).SetActiveWhitePanelForSelectingOnNightTheme(
                DoesArrayContainElement(row, i) || DoesArrayContainElement(column, i) || DoesArrayContainElement(box, i));
    }

    public void Set_Square_Color(int[] data, Color col) =>
        InvokeActionT_OnEveryElementOfArray(data, index => Square(index).Set_Square_Color(col));

    /// <summary>Highlights the selected square's row, column and box again, as the colour set now shown does
    /// (night mode lays white panels over them).</summary>
    public void HighlightSelectedSquare()
    {
        int selected = grid_squares.FindIndex(s => s.GetComponent<Grid_Layout>()!.Is_Selected);
        // Calls the handler directly instead of raising the event, so only the board reacts and
        // the squares' selection is unchanged. With nothing selected the index is -1 and nothing
        // is repainted.
        if (selected >= 0) On_Square_Selected(selected);
    }

    public void HideAllWhitePanels()
    {
        foreach (var square in grid_squares) square.GetComponent<Grid_Layout>()!.SetActiveWhitePanelForSelectingOnNightTheme(false);
    }

    void ClearHighlightingForDisabledInterface()
    {
        Set_Square_Color(NumbersOfAllSquares, Color.White);
        HideAllWhitePanels();
    }

    public void Check_Board_Completed()
    {
        foreach (var square in grid_squares.Select(s => s.GetComponent<Grid_Layout>()!))
            if (square._number != square.currect_number) return;
        Game_Events.On_Board_Complete_Method();
        // After every listener: the reward, the hints and the statistics are kept before the saved game goes.
        Config.RemoveWonGame();
    }

    public void Solve_Sudoku()
    {
        foreach (var square in grid_squares.Select(s => s.GetComponent<Grid_Layout>()!))
        {
            // Written straight to the field, so no entry events fire per square; the single check
            // after the loop reports completion.
            square._number = square.currect_number;
            square.Set_Note_Number_Value(0);
            square.Display_Text();
        }
        Check_Board_Completed();
    }

    public void Hint()
    {
        // Only empty squares are candidates; one holding a wrong number is passed over.
        var empty = Enumerable.Range(0, grid_squares.Count).Where(i => Square(i)._number == 0).ToList();
        if (empty.Count == 0) return;
        var square = Square(empty[World.Random.Range(0, empty.Count)]);
        // Takes the same path as a tapped digit, including the completion check, but needs no
        // selected square.
        square.Set_Square_Number(square.currect_number);
    }

    /// <summary>Saves an unfinished game (or deletes the saved one after a won game was left); a full board saves nothing.</summary>
    public void SaveGame()
    {
        if (Difficulty_Level.instance is not { } state || grid_squares.Count == 0) return;
        var (numbers, notes) = Current_Game();
        // Returning here also leaves both flags below as they are.
        if (!numbers.Contains(0)) return;
        if (state.exit_after_won) Config.Delete_Data_File();
        else WriteGame(state, numbers, notes);
        // The state object outlives this screen, so the flags are cleared to keep them from
        // steering the next board.
        state.continue_previous_game = false;
        state.exit_after_won = false;
    }

    /// <summary>Writes the game as it stands while it is played, so a crash loses nothing: unlike leaving, a full
    /// board that still holds a wrong number is written too, and the game-state flags stay as they are (leaving
    /// still decides between saving and deleting). A solved board is never written.</summary>
    public void SaveGameInPlay()
    {
        if (Difficulty_Level.instance is not { } state || grid_squares.Count == 0) return;
        var (numbers, notes) = Current_Game();
        // Compares with the solution instead of looking for zeros, so a full board with a mistake
        // still gets saved.
        if (Enumerable.Range(0, numbers.Length).All(i => numbers[i] == Square(i).currect_number)) return;
        WriteGame(state, numbers, notes);
    }

    (int[] numbers, Dictionary<string, List<string>> notes) Current_Game()
    {
        // The length is fixed at 81; positions without a square stay 0.
        var numbers = new int[81];
        var notes = new Dictionary<string, List<string>>();
        for (int i = 0; i < grid_squares.Count && i < 81; i++)
        {
            numbers[i] = Square(i)._number;
            // Keys run from "square_note:0" upwards, one per square, even when it has no notes.
            notes.Add("square_note:" + i, Square(i).Get_Square_Notes());
        }
        return (numbers, notes);
    }

    void WriteGame(Difficulty_Level state, int[] numbers, Dictionary<string, List<string>> notes)
    {
        Config.Save_Board_Data(new Sudoku_Board_Data(numbers, SolutionOfCurrentPuzzle()), state.Get_Game_Mode(),
            selected_grid_data, Lives.instance?.error_number ?? 0, notes);
        Config.SaveDealtGivens(DealtGivens());
    }

    /// <summary>The solution the squares are played against: the bank's for a new game, the saved one for a continued
    /// game, so a save whose solution differs from today's bank keeps its own instead of swapping it mid-game.</summary>
    int[] SolutionOfCurrentPuzzle() =>
        Enumerable.Range(0, 81).Select(i => i < grid_squares.Count ? Square(i).currect_number : 0).ToArray();

    /// <summary>
    /// The index must lie within grid_squares, or the list throws.
    /// </summary>
    Grid_Layout Square(int index) => grid_squares[index].GetComponent<Grid_Layout>()!;
}
