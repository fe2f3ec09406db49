using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.history;
using Sudoku.Solver;
using Sudoku.Solver.Steps;

namespace Sudoku.Game.teaching;

/// <summary>
/// "Show me": the easiest next step on the board as the player has it, told a rung at a time. First a nudge: the house
/// to look at and the technique's name; on a second press the squares that prove it, in one sentence; then the move.
/// The step is chosen from the digits on the board alone; the squares' correct numbers only serve to say first that a
/// number is wrong, as the board itself does (that is shown at once: there is nothing to find). Looking is free, and
/// nothing changes until the player asks: then a wrong number is erased, a square is filled for one hint from the
/// stock, or the notes lose what the step strikes, free, as notes are.
/// </summary>
public sealed class ShowMe : Component
{
    public Grid Grid = null!;
    public Hint_Button Stock = null!;
    public GameObject Panel = null!;
    public Text Explanation = null!;
    public Button ApplyButton = null!;
    public Button ShowSquaresButton = null!;
    public Color HouseTint;
    public Color NudgeTint;
    public Color ProofTint;
    public Color TargetTint;

    /// <summary>The square's layer that the marks borrow.</summary>
    public const string UnderlayName = "Highlight";

    Color[]? _underlays;

    public Deduction? Current { get; private set; }

    /// <summary>The squares holding a wrong number when the board was last looked at; empty when none did.</summary>
    public IReadOnlyList<int> WrongSquares { get; private set; } = [];

    public string Phrase { get; private set; } = "";

    public HintRung Rung { get; private set; }

    bool _nudged;

    protected override void OnEnable()
    {
        Game_Events.On_Check_Board_Complete += Hide;
        Game_Events.On_Clear_Number += Hide;
        Game_Events.On_GameOver += Hide;
        Game_Events.On_Square_Selected += PlayerTookOver;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Check_Board_Complete -= Hide;
        Game_Events.On_Clear_Number -= Hide;
        Game_Events.On_GameOver -= Hide;
        Game_Events.On_Square_Selected -= PlayerTookOver;
    }

    protected override void OnStart() => Panel.SetActive(false);

    /// <summary>The press of "Show me": a nudge first, the squares at the second press. The card closes at any change
    /// of the board, so an open card still shows the board as it is.</summary>
    public void Show()
    {
        if (Rung == HintRung.Nudge) ShowSquares();
        else if (Rung == HintRung.Closed) Look();
    }

    void Look()
    {
        var squares = Squares();
        WrongSquares = Enumerable.Range(0, squares.Length)
            .Where(i => squares[i]._number != 0 && squares[i]._number != squares[i].currect_number).ToArray();
        Current = WrongSquares.Count > 0 ? null : StepFinder.Find(Digits(squares), Notes(squares));
        _nudged = Current is not null;
        if (_nudged) Nudge();
        else ShowSquares();
        Panel.SetActive(true);
    }

    void Nudge()
    {
        Rung = HintRung.Nudge;
        Phrase = StepSentence.NudgePhraseOf(Current!);
        Explanation.Content = StepSentence.NudgeText(World.Localization, Current!);
        Highlight();
        ShowButton(ShowSquaresButton);
    }

    public void ShowSquares()
    {
        Rung = HintRung.Squares;
        Phrase = WrongSquares.Count > 0 ? StepSentence.Wrong : Current is null ? StepSentence.None : StepSentence.PhraseOf(Current);
        Explanation.Content = StepSentence.Text(World.Localization, Phrase, Current);
        Highlight();
        ApplyButton.Interactable = WrongSquares.Count > 0 || Current is { Places: false }
            || Current is { Places: true } && Stock.hint_amount > Stock.no_hints;
        ShowButton(ApplyButton);
    }

    /// <summary>The back key: from the squares down to the nudge, and from the nudge the card closes.</summary>
    public void StepBack()
    {
        if (Rung == HintRung.Squares && _nudged) Nudge();
        else Hide();
    }

    /// <summary>One place holds the nudge's "Show squares" and the move's "Do it", never both.</summary>
    void ShowButton(Button shown)
    {
        ShowSquaresButton.GameObject.SetActive(shown == ShowSquaresButton);
        ApplyButton.GameObject.SetActive(shown == ApplyButton);
    }

    /// <summary>Makes the shown step on the board.</summary>
    public void Apply()
    {
        var squares = Squares();
        var (step, wrong) = (Current, WrongSquares);
        Hide();
        if (wrong.Count > 0) Erase(squares, wrong);
        else if (step is { Places: true }) Fill(squares[step.Targets[0]], step.Digit);
        else if (step is not null) Strike(squares, step);
        BoardHistory.Instance?.Flush();
    }

    public void Hide()
    {
        if (!Panel.ActiveSelf) return;
        Panel.SetActive(false);
        Rung = HintRung.Closed;
        Current = null;
        WrongSquares = [];
        if (_underlays is null) return;
        var squares = Squares();
        for (int i = 0; i < squares.Length; i++) Underlay(squares[i]).Color = _underlays[i];
        _underlays = null;
    }

    /// <summary>A tap on the board means the player goes on alone; the board's own selection tint takes over.</summary>
    void PlayerTookOver(int square)
    {
        Hide();
        Grid.On_Square_Selected(square);
    }

    /// <summary>Marks the squares on the layer under each digit that the equal-number highlight uses, so the marks
    /// show on the light and the night board alike; what that layer showed comes back when the card closes.</summary>
    void Highlight()
    {
        var squares = Squares();
        _underlays ??= squares.Select(square => Underlay(square).Color).ToArray();
        for (int i = 0; i < squares.Length; i++) Underlay(squares[i]).Color = Color.Clear;
        void Mark(IEnumerable<int> indexes, Color tint)
        {
            foreach (int index in indexes) Underlay(squares[index]).Color = tint;
        }
        if (Current is { } step && Rung == HintRung.Nudge) Mark(GridUnits.Units[StepSentence.NudgeHouse(step)], NudgeTint);
        else if (Current is { } shown)
        {
            foreach (int house in new[] { shown.House, shown.CrossHouse }.Where(h => h >= 0)) Mark(GridUnits.Units[house], HouseTint);
            Mark(shown.Proof, ProofTint);
            Mark(shown.Targets, TargetTint);
        }
        Mark(WrongSquares, TargetTint);
    }

    /// <summary>The colour a square is marked with while the card is open.</summary>
    public Color MarkOf(Grid_Layout square) => Underlay(square).Color;

    static Image Underlay(Grid_Layout square) => square.GameObject.FindChild(UnderlayName)!.GetComponent<Image>()!;

    void Fill(Grid_Layout square, int digit)
    {
        if (!Stock.TrySpendOne()) return;
        bool notes = square.note_active;
        square.note_active = false;
        square.Set_Square_Number(digit);
        square.note_active = notes;
    }

    void Erase(Grid_Layout[] squares, IEnumerable<int> wrong)
    {
        foreach (int index in wrong)
        {
            squares[index].HandleClickButNotHighlightOtherSquares();
            Game_Events.On_Clear_Number_Method();
        }
    }

    static void Strike(Grid_Layout[] squares, Deduction step)
    {
        var digits = Digits(squares);
        var notes = Notes(squares);
        step.ApplyTo(digits, notes);
        foreach (int target in step.Targets)
            for (int digit = 1; digit <= 9; digit++)
                if (squares[target].number_notes[digit - 1].GetComponent<Text>() is { } label)
                    label.Content = (notes[target] & 1 << (digit - 1)) != 0 ? digit.ToString(System.Globalization.CultureInfo.InvariantCulture) : " ";
    }

    Grid_Layout[] Squares() => Grid.grid_squares.Select(square => square.GetComponent<Grid_Layout>()!).ToArray();

    static int[] Digits(Grid_Layout[] squares) => squares.Select(square => square._number).ToArray();

    static int[] Notes(Grid_Layout[] squares) => squares.Select(square => SquareStates.Of(square).NoteMask).ToArray();

}
