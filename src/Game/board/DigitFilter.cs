using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;
using Sudoku.Solver;

namespace Sudoku.Game.board;

/// <summary>
/// "Where can this digit go": with a digit chosen, every note of it on the board, corner marks included, is marked
/// and every square where it can still go is tinted, so singles stand out; squares with exactly two candidates can be
/// tinted as well. A digit is chosen by holding its pad button (while held), by Shift and the digit or the pad
/// button's other mouse button (until chosen again), or by the equal-number highlight of a tapped square (until the
/// next tap). Candidates come from the numbers the board shows, as "Fill notes" has them. It sits on the board object,
/// after the board's colour sets.
/// </summary>
public sealed class DigitFilter : Component
{
    /// <summary>The square's layer that shows the tint.</summary>
    public const string LayerName = "Filter";

    public Grid Board = null!;
    public Func<bool> NightMode = () => false;
    public (Color Candidate, Color Pair, Color Note) Light;
    public (Color Candidate, Color Pair, Color Note) Dark;

    Number_Button? _heldButton;
    int _chosen;
    int _selected;
    int _selectionToRead = -1;
    string _applied = "";

    /// <summary>Whether squares with exactly two candidates are tinted.</summary>
    public bool Pairs { get; private set; }

    /// <summary>The digit shown, 0 for none: the held one first, then the chosen one, then the selected square's.</summary>
    public int Digit => _heldButton is { } held ? held.value : _chosen != 0 ? _chosen : SelectedDigit;

    /// <summary>The selected square's number once what selected it is done: "Show me" selects a wrong number only to
    /// erase it, and the player never tapped that number.</summary>
    int SelectedDigit => _selectionToRead < 0 ? _selected : Board.grid_squares[_selectionToRead].GetComponent<Grid_Layout>()!.Get_Square_Number;

    protected override void OnEnable() => Game_Events.On_Square_Selected += Selected;

    protected override void OnDisable() => Game_Events.On_Square_Selected -= Selected;

    public void Hold(Number_Button button) => _heldButton = button;

    /// <summary>Chooses the digit, or lets it go when it was the one chosen.</summary>
    public void Choose(int digit) => _chosen = _chosen == digit ? 0 : digit;

    public void Toggle_Pairs() => Pairs = !Pairs;

    /// <summary>The look follows the board, the set and the choice; it is worked out again only when one changed.</summary>
    protected override void OnFrame()
    {
        if (_heldButton is { IsPressed: false }) _heldButton = null;
        if (_selectionToRead >= 0) (_selected, _selectionToRead) = (SelectedDigit, -1);
        if (Digit == 0 && !Pairs && _applied.Length == 0) return;
        var squares = Board.Parts.Squares;
        string look = Digit == 0 && !Pairs ? "" : Look(squares);
        if (look == _applied) return;
        _applied = look;
        Apply(squares, look.Length > 0);
    }

    void Selected(int square)
    {
        if (InterfaceDisabler.IsInterfaceDisabled || square < 0 || square >= Board.grid_squares.Count) return;
        _selectionToRead = square;
    }

    /// <summary>Everything the look depends on, in one text.</summary>
    string Look(Grid_Layout[] squares)
    {
        var look = new System.Text.StringBuilder(squares.Length * 11).Append(Digit).Append(Pairs ? 'p' : '-').Append(NightMode() ? 'n' : 'd');
        foreach (var square in squares)
        {
            look.Append(square._number);
            foreach (var note in square.number_notes) look.Append(note.GetComponent<Text>()!.Content.Length == 1 ? note.GetComponent<Text>()!.Content : ".");
        }
        return look.ToString();
    }

    void Apply(Grid_Layout[] squares, bool shown)
    {
        var colours = NightMode() ? Dark : Light;
        var candidates = CandidateGrid.FromPuzzle(squares.Select(square => square._number).ToArray());
        int digit = shown ? Digit : 0, bit = digit == 0 ? 0 : GridUnits.BitOf(digit);
        var noteColour = Board.GetComponent<themes.SettingColorOfNotesDependingOnNightmode>() is { } notes
            ? (NightMode() ? notes.ColorIfNightmode : notes.ColorIfNotNightmode) : colours.Note;
        for (int i = 0; i < squares.Length; i++)
        {
            int allowed = squares[i]._number == 0 ? candidates.CandidatesAt(i) : 0;
            Layer(squares[i]).Color = (allowed & bit) != 0 ? colours.Candidate
                : shown && Pairs && System.Numerics.BitOperations.PopCount((uint)allowed) == 2 ? colours.Pair : Color.Clear;
            for (int d = 1; d <= 9; d++)
            {
                var label = SquareNotes.Label(squares[i].number_notes, d);
                bool marked = d == digit;
                label.Color = marked ? colours.Note : noteColour;
                label.Weight = marked ? FontWeight.Bold : FontWeight.Regular;
            }
            squares[i].GetComponent<SquareMarks>()?.Mark(digit);
        }
    }

    public static Image Layer(Grid_Layout square) => square.GameObject.FindChild(LayerName)!.GetComponent<Image>()!;
}
