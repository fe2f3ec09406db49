using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.settings;
using Sudoku.Game.themes;

namespace Sudoku.Game.board;

/// <summary>One square of the board: its shown number, its correct number and nine pencil notes. The selected
/// square is the one that acts on digits, the eraser and note mode, all of which reach it through the hub.</summary>
public sealed class Grid_Layout : Selectable
{
    const string Blank = SquareNotes.Blank;

    public List<GameObject> number_notes = new();
    public GameObject? number_text;
    public Text? sudoku_number;
    /// <summary>
    /// The number shown, with 0 for an empty square.
    /// </summary>
    public int _number;
    /// <summary>
    /// Position on the board, row by row from 0; -1 until Grid assigns it.
    /// </summary>
    public int square_index = -1;
    public int currect_number;
    public bool selected;
    public bool has_default_value;
    /// <summary>
    /// Set for a mismatch even when mistakes are not shown, and blocks notes until the number is
    /// erased.
    /// </summary>
    public bool has_wrong_value;
    public bool note_active;
    public HighlightingSquares? _highlightingSquares;
    public Note_Button? NoteButton;
    public List<Number_Button> AllNumberButtons = new();
    public GameObject? WhitePanelForSelectingOnNightTheme;

    /// <summary>The square held one of the puzzle's own numbers when the game was dealt. Unlike
    /// <see cref="has_default_value"/> it survives a continue, which counts the player's right numbers as given too.</summary>
    public bool IsPuzzleNumber;

    public bool Is_Selected => selected;
    public bool Get_Has_DEfault_Value => has_default_value;
    public bool Has_Wrong_Value => has_wrong_value;
    public int Get_Square_Number => _number;
    public bool Is_Correct_Number_Set => _number == currect_number;

    /// <summary>Drawn as the puzzle's: one of its own numbers, still shown.</summary>
    public bool ShowsPuzzleNumber => IsPuzzleNumber && _number != 0 && _number == currect_number;

    /// <summary>
    /// Requires number_text to be assigned and to carry a Text; otherwise this throws.
    /// </summary>
    Text NumberLabel => number_text!.GetComponent<Text>()!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Stores 1 only when the setting is missing, so mistakes are shown by default and a stored
        // 0 is respected.
        if (!World.Prefs.HasKey(PrefKeys.MistakeCount)) World.Prefs.SetInt(PrefKeys.MistakeCount, 1);
    }

    protected override void OnEnable()
    {
        Game_Events.On_Update_Square_Number += On_Set_Number;
        Game_Events.On_Square_Selected += On_SquareSelected;
        Game_Events.On_Not_Active += On_Notes_Active;
        Game_Events.On_Clear_Number += On_Clear_No;
        Game_Events.On_GameOver += Game_Over;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Update_Square_Number -= On_Set_Number;
        Game_Events.On_Square_Selected -= On_SquareSelected;
        Game_Events.On_Not_Active -= On_Notes_Active;
        Game_Events.On_Clear_Number -= On_Clear_No;
        Game_Events.On_GameOver -= Game_Over;
    }

    protected override void OnStart()
    {
        _highlightingSquares = World.FindObjectOfType<HighlightingSquares>();
        NoteButton = World.FindObjectOfType<Note_Button>();
        AllNumberButtons = World.FindObjectsOfType<Number_Button>().ToList();
        // The white panel has to stay the fifth child of the square, because it is found by
        // position.
        WhitePanelForSelectingOnNightTheme = GameObject.GetChild(4);
        selected = false;
        note_active = false;
        // A continued game may already have its saved notes in place, so only notes never set are
        // blanked; a new game blanks all.
        if (Difficulty_Level.instance is { continue_previous_game: true }) Set_Clear_Empty_Notes();
        else Set_Note_Number_Value(0);
    }

    public override void OnTapped()
    {
        // The selection event makes Grid repaint the board, and the highlighting of equal digits
        // is applied after that.
        HandleClickButNotHighlightOtherSquares();
        HighlightOtherSquares();
    }

    public void HandleClickButNotHighlightOtherSquares()
    {
        // Set before the event, whose handler only clears: this square's index matches, so its
        // selection survives while the others lose theirs.
        selected = true;
        Game_Events.Square_Selected_Method(square_index);
    }

    /// <summary>Notes taken while the square shows a number stay in its state, but are drawn only once it is empty again.</summary>
    public void Display_Text()
    {
        NumberLabel.Content = _number <= 0 ? Blank : _number.ToString();
        // The notes are shown or hidden together through the parent of the first one; a square
        // without notes skips this.
        number_notes.FirstOrDefault()?.Parent?.SetActive(_number <= 0);
    }

    public void Set_Number(int number)
    {
        _number = number;
        Display_Text();
    }

    public void Set_Number_Color(Color color)
    {
        sudoku_number = GetComponentInChildren<Text>();
        if (sudoku_number is not null) sudoku_number.Color = color;
    }

    public void Set_Square_Color(Color col) => SetNormalColor(col);

    /// <summary>The number in the colour the active set gives the player's own numbers.</summary>
    public void ShowInPlayersInk()
    {
        if (Change_Grid_Color.instance is { } colors) Set_Number_Color(colors.Check_Theme_Color());
    }

    public void ShowInPuzzlesInk()
    {
        if (Change_Grid_Color.instance is { } colors) Set_Number_Color(colors.CheckGivenColor());
    }

    public void SetActiveWhitePanelForSelectingOnNightTheme(bool active) => WhitePanelForSelectingOnNightTheme?.SetActive(active);

    public void Set_Square_Index(int index) => square_index = index;
    public void Set_Has_Default_Value(bool has_default) => has_default_value = has_default;
    public void On_Notes_Active(bool active) => note_active = active;

    public List<string> Get_Square_Notes() => SquareNotes.Texts(number_notes);

    /// <summary>
    /// Used when loading, after _number is set. A shown 3 with solution 7 is marked wrong, while an
    /// empty square is not.
    /// </summary>
    public void Set_Correct_Number(int number)
    {
        int shown = _number;
        currect_number = number;
        has_wrong_value = false;
        if (shown != 0 && shown != number) MarkWrong();
    }

    /// <summary>
    /// Fills in the solution without raising events, so neither completion nor the digit buttons
    /// are checked here.
    /// </summary>
    public void Set_Correct_Number()
    {
        _number = currect_number;
        SetAllNotes(Blank);
        Display_Text();
    }

    public void Set_Correct_Value_On_Hint() => Set_Square_Number(currect_number);

    public void Set_Note_Number_Value(int value) => SetAllNotes(value <= 0 ? Blank : value.ToString());

    public void Set_Note_Single_Number_Value(int value, bool force_update)
    {
        // Loading passes force_update to restore saved notes although note mode is off.
        if (note_active || force_update) SquareNotes.Toggle(number_notes, value, force_update);
    }

    public void Set_Grid_Notes(List<int> notes)
    {
        foreach (var digit in notes) Set_Note_Single_Number_Value(digit, true);
    }

    public void Set_Clear_Empty_Notes() => SquareNotes.BlankNeverSet(number_notes);

    public void On_Set_Number(int number)
    {
        if (selected) Set_Square_Number(number);
    }

    public void On_SquareSelected(int square_Index)
    {
        if (square_Index != square_index) selected = false;
    }

    /// <summary>Enters a digit from a digit button or a hint. Only an empty square takes its correct digit;
    /// a wrong number must be erased first, and the same wrong digit again (a double click) is no new guess.</summary>
    public void Set_Square_Number(int number)
    {
        if (TakesEntry(number) && !IsProtected)
        {
            if (note_active) ToggleNoteUnlessWrong(number);
            else EnterNumber(number);
        }
        Game_Events.On_Check_Board_Complete_Method();
    }

    bool TakesEntry(int number) =>
        (NumberLabel.Content == Blank || number != currect_number) && !(has_wrong_value && number == _number);

    void ToggleNoteUnlessWrong(int number)
    {
        if (has_wrong_value) return;
        if (NoteButton is { CornerMode: true } && Marks is { } marks) marks.ToggleCorner(number);
        else Set_Note_Single_Number_Value(number, false);
    }

    SquareMarks? Marks => GetComponent<SquareMarks>();

    void EnterNumber(int number)
    {
        SetAllNotes(Blank);
        // The label must show the number before the branches below, since the digit buttons are
        // blocked by counting label texts.
        Set_Number(number);
        if (number == currect_number) AcceptCorrectNumber(number);
        else RejectWrongNumber();
    }

    void AcceptCorrectNumber(int number)
    {
        has_wrong_value = false;
        ShowInPlayersInk();
        RemoveNoteFromNeighbours(number);
        BlockingNumberButtons.CheckIfShouldDisableNumberButton(number);
        selected = false;
    }

    /// <summary>The square stays selected, so the player can erase the number.</summary>
    void RejectWrongNumber()
    {
        // Marked first, so handlers of the event already see the square as wrong.
        MarkWrong();
        Game_Events.On_Wrong_Number_Method();
    }

    /// <summary>Without the red, a wrong number still reads as the player's, never as the puzzle's.</summary>
    void MarkWrong()
    {
        has_wrong_value = true;
        if (MistakesShown) Set_Number_Color(WrongColor);
        else ShowInPlayersInk();
    }

    void RemoveNoteFromNeighbours(int number)
    {
        var lines = Line_Indicator.instance;
        var board = World.Find(ObjectNames.Grid);
        if (lines is null || board is null) return;
        foreach (var index in lines.Get_Horizontal_Line(square_index)
                     .Concat(lines.Get_Vertical_Line(square_index))
                     .Concat(lines.Get_Square(square_index)))
            if (board.GetChild(index).GetComponent<Grid_Layout>() is { } square)
            {
                SquareNotes.Label(square.number_notes, number).Content = SquareNotes.Removed;
                square.Marks?.RemoveCorner(number);
            }
    }

    public void On_Clear_No()
    {
        if (!selected || IsProtected) return;
        EraseNumberAndNotes();
        PadReplay.BlankErasedNotes(NoteButton, AllNumberButtons);
        BlockingNumberButtons.CheckEveryNumberButton();
    }

    /// <summary>The given mark and the number's colour stay as they were. The notes end as the empty text, which the
    /// pad replay turns back into blanks.</summary>
    void EraseNumberAndNotes()
    {
        // Zeroed before Display_Text, which then blanks the label and shows the notes' parent
        // again.
        _number = 0;
        has_wrong_value = false;
        Set_Square_Color(Color.White);
        SetAllNotes(Blank);
        Display_Text();
        SetAllNotes(SquareNotes.Removed);
    }

    public void Game_Over()
    {
        // Only mistakes are wiped: a 4 where 9 belongs becomes empty, while correct digits stay.
        if (_number != 0 && _number != currect_number)
        {
            has_default_value = false;
            _number = 0;
            Display_Text();
        }
        Set_Square_Color(Color.White);
    }

    public void HighlightOtherSquares()
    {
        if (InterfaceDisabler.IsInterfaceDisabled || _highlightingSquares is null) return;
        var shown = NumberLabel.Content;
        // An empty square has no digit to match, so old highlighting is removed instead.
        if (shown == Blank) _highlightingSquares.RemoveAllHighlighting();
        else if (World.Find(ObjectNames.Grid) is { } board)
            _highlightingSquares.ChangeHighlightedSquares(HighlightingSquares.SquaresShowing(board, shown));
    }

    /// <summary>
    /// Any stored value except 0 counts as showing mistakes.
    /// </summary>
    bool MistakesShown => World.Prefs.GetInt(PrefKeys.MistakeCount) != 0;

    /// <summary>With the switch on, a number of the puzzle takes no entry and no erase.</summary>
    bool IsProtected => ShowsPuzzleNumber && World.Prefs.GetInt(PrefKeys.ProtectPuzzleNumbers) != 0;

    /// <summary>
    /// Falls back to the standard red when no Change_Grid_Color instance exists.
    /// </summary>
    static Color WrongColor => Change_Grid_Color.instance?.CheckWrongColor() ?? WrongEntry.Red;

    void SetAllNotes(string text) => SquareNotes.SetAll(number_notes, text);
}
