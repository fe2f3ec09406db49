using System.Globalization;
using Sudoku.Engine;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.game_flow;
using Sudoku.Solver;

namespace Sudoku.Game.board;

/// <summary>
/// The menu's "Enter a puzzle": the player types the givens of a puzzle from a newspaper or a website on an empty
/// board (a tapped square takes the next digit, typing moves on square by square, 0 leaves a blank), or pastes one.
/// Before play the solver says whether it has no solution, several or one, and the hardest step it needs; only a
/// puzzle with exactly one solution can be played, as a Custom game.
/// </summary>
public sealed class PuzzleEntry : Component
{
    public Text[] Squares = [];
    public Image[] Backgrounds = [];
    public Text Verdict = null!;
    public Button PlayButton = null!;
    public Main_Menu_Button? Menu;
    public Color Blank, Selected;

    readonly int[] _givens = new int[PuzzleText.Squares];
    Sudoku_Board_Data? _playable;
    int _selected;

    /// <summary>The square the next digit goes into.</summary>
    public int SelectedSquare => _selected;

    public IReadOnlyList<int> Givens => _givens;

    /// <summary>Opens on the board as it was left, so a slip of the back key loses no typing; a check is asked again.</summary>
    public void Open() => Changed();

    public void Select(int square)
    {
        _selected = square;
        Show();
    }

    /// <summary>Moves the square typed into by whole rows and columns, stopping at the board's edges.</summary>
    public void Move(int rows, int columns)
    {
        _selected = Math.Clamp(_selected / 9 + rows, 0, 8) * 9 + Math.Clamp(_selected % 9 + columns, 0, 8);
        Show();
    }

    /// <summary>Writes a digit (0 for a blank) in the selected square and moves on to the next.</summary>
    public void Type(int digit)
    {
        _givens[_selected] = digit;
        _selected = Math.Min(_selected + 1, PuzzleText.Squares - 1);
        Changed();
    }

    public void Erase()
    {
        _givens[_selected] = 0;
        Changed();
    }

    /// <summary>Starts afresh: an empty board, the first square selected.</summary>
    public void Clear()
    {
        Array.Clear(_givens);
        _selected = 0;
        Changed();
    }

    /// <summary>Takes the puzzle on the clipboard and checks it at once; text that is no puzzle leaves the board alone.</summary>
    public void Paste()
    {
        if (PuzzleText.Parse(World.Clipboard.GetText() ?? "", out _) is not { } pasted)
        {
            Say("Puzzle_Unreadable");
            return;
        }
        pasted.CopyTo(_givens, 0);
        Changed();
        Check();
    }

    public void Check()
    {
        var judgement = PuzzleJudgement.Of(_givens);
        _playable = judgement.Solution is { } solution ? new Sudoku_Board_Data((int[])_givens.Clone(), solution) : null;
        PlayButton.Interactable = _playable is not null;
        switch (judgement)
        {
            case { Solutions: SolutionKind.None }: Say("Puzzle_None"); break;
            case { Solutions: SolutionKind.Several }: Say("Puzzle_Several"); break;
            case { NeedsGuessing: true }: Say("Puzzle_Guessing"); break;
            default:
                var technique = World.Localization.GetTranslation("Technique_" + judgement.Logic!.Value.Hardest) ?? "";
                Verdict.Content = string.Format(CultureInfo.InvariantCulture, World.Localization.GetTranslation("Puzzle_Technique") ?? "{0}", technique);
                break;
        }
    }

    public void Play()
    {
        if (_playable is { } puzzle) Menu?.Load_Custom_Game(puzzle);
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        for (int digit = 1; digit <= 9; digit++)
            if (input.GetKeyDown(Key.Digit1 + digit - 1)) Type(digit);
        if (input.GetKeyDown(Key.Digit0)) Type(0);
        if (input.GetKeyDown(Key.Delete)) Erase();
        if (input.GetKeyDown(Key.Backspace)) StepBackAndErase();
        if (input.GetKeyDown(Key.Paste)) Paste();
    }

    void StepBackAndErase()
    {
        if (_givens[_selected] == 0) _selected = Math.Max(_selected - 1, 0);
        Erase();
    }

    /// <summary>Any change asks for a new check before play.</summary>
    void Changed()
    {
        _playable = null;
        PlayButton.Interactable = false;
        Say("Entry_Hint");
        Show();
    }

    void Say(string phrase) => Verdict.Content = World.Localization.GetTranslation(phrase) ?? "";

    void Show()
    {
        for (int i = 0; i < Squares.Length; i++)
        {
            Squares[i].Content = _givens[i] == 0 ? "" : _givens[i].ToString(CultureInfo.InvariantCulture);
            Backgrounds[i].Color = i == _selected ? Selected : Blank;
        }
    }
}
