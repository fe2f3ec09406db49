using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.review;

/// <summary>
/// The review screen: the board after any number of the player's moves, the timeline of the moves coloured by their
/// verdicts with the place the board stands at, the verdict of the move that led there, what logic offered where the
/// next move was a guess or a mistake, and the summary. Position p shows the board after p moves; 0 is the board as
/// it was before the first move.
/// </summary>
public sealed class ReviewView : Component
{
    public GameReviewer Reviewer = null!;
    public GameObject Panel = null!;
    public Image[] Cells = [];
    public Text[] Digits = [];
    public Text[] Notes = [];
    /// <summary>The timeline's segments, left to right; a long game shares each among several moves.</summary>
    public Image[] Segments = [];
    public RectTransform Cursor = null!;
    public Text Heading = null!;
    public Text Detail = null!;
    public Text Summary = null!;
    public Button FirstMistakeButton = null!;
    public Button MissedLogicButton = null!;
    public Button PracticeButton = null!;
    public ReviewColours Colours = null!;

    public int Position { get; private set; }

    bool _askedToThrowAway;

    public bool IsOpen => Panel.ActiveSelf;

    public GameReview? Shown { get; private set; }

    ReviewWording Wording => new(World.Localization);

    protected override void OnEnable() => Reviewer.Judged += ShowJudged;

    protected override void OnDisable() => Reviewer.Judged -= ShowJudged;

    /// <summary>Opens over whatever is on the screen, which shows again when the review closes.</summary>
    public void Open()
    {
        Panel.SetActive(true);
        Shown = null;
        _askedToThrowAway = false;
        Reviewer.Begin();
        if (!Reviewer.IsJudging && Reviewer.Review is { } ready) Show(ready);
        else Waiting();
    }

    public void Close()
    {
        if (!IsOpen) return;
        Panel.SetActive(false);
    }

    public void GoTo(int position)
    {
        if (Shown is null) return;
        Position = Math.Clamp(position, 0, Shown.Moves.Count);
        Draw(Shown);
    }

    public void GoToFraction(float fraction)
    {
        if (Shown is not null) GoTo((int)MathF.Round(Math.Clamp(fraction, 0, 1) * Shown.Moves.Count));
    }

    /// <summary>The board just before the first mistake.</summary>
    public void GoToFirstMistake()
    {
        if (Shown is { FirstMistake: >= 0 } review) GoTo(review.FirstMistake);
    }

    /// <summary>The board where the player guessed although logic went on.</summary>
    public void GoToMissedLogic()
    {
        if (Shown is { FirstMissedLogic: >= 0 } review) GoTo(review.FirstMissedLogic);
    }

    /// <summary>A practice game takes the place of the game in play: while there is one to throw away, the first press
    /// only says so, in the verdict's place, naming the unfinished game (the one reviewed may be another), and a
    /// second deals. Moving along the timeline asks again.</summary>
    public bool AsksBeforePractice(bool throwsAGameAway)
    {
        if (!throwsAGameAway || _askedToThrowAway) return false;
        _askedToThrowAway = true;
        Detail.Content = Wording.Phrase("Practice_Replaces_Game");
        return true;
    }

    void ShowJudged()
    {
        if (IsOpen && Reviewer.Review is { } review) Show(review);
    }

    void Waiting()
    {
        Heading.Content = Wording.Phrase("Review_Judging");
        Detail.Content = Summary.Content = "";
        foreach (var segment in Segments) segment.GameObject.SetActive(false);
        Cursor.GameObject.SetActive(false);
        foreach (var button in new[] { FirstMistakeButton, MissedLogicButton, PracticeButton }) button.Interactable = false;
    }

    void Show(GameReview review)
    {
        Shown = review;
        Summary.Content = Wording.Summary(review);
        FirstMistakeButton.Interactable = review.FirstMistake >= 0;
        MissedLogicButton.Interactable = review.FirstMissedLogic >= 0;
        PracticeButton.Interactable = Reviewer.Practice is not null;
        ColourTimeline(review);
        Cursor.GameObject.SetActive(true);
        GoTo(review.Moves.Count);
    }

    void ColourTimeline(GameReview review)
    {
        int count = review.Moves.Count, shown = Math.Min(count, Segments.Length);
        for (int i = 0; i < Segments.Length; i++)
        {
            var segment = Segments[i];
            segment.GameObject.SetActive(i < shown);
            if (i >= shown) continue;
            int first = i * count / shown, last = (i + 1) * count / shown;
            var worst = review.Moves.Skip(first).Take(last - first).Select(m => m.Kind).Where(k => k != MoveKind.Other).DefaultIfEmpty(MoveKind.Other).Max();
            segment.Color = Colours.Of(worst);
            segment.Transform.AnchorMin = new((float)first / count, 0);
            segment.Transform.AnchorMax = new((float)last / count, 1);
        }
    }

    void Draw(GameReview review)
    {
        _askedToThrowAway = false;
        var game = review.Game;
        var (digits, notes) = game.BoardAfter(Position);
        var last = Position > 0 ? review.Moves[Position - 1] : null;
        var next = Position < review.Moves.Count ? review.Moves[Position] : null;
        var offered = next is { LogicWasAvailable: true } ? next.Easiest!.Targets : [];
        for (int i = 0; i < 81; i++)
        {
            Digits[i].Content = digits[i] == 0 ? "" : digits[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
            Digits[i].Color = game.StartDigits[i] != 0 ? Colours.Given : digits[i] == game.Solution[i] ? Colours.Player : Colours.Wrong;
            Notes[i].Content = digits[i] == 0 ? NoteText(notes[i]) : "";
            Cells[i].Color = last is not null && last.Square == i ? Colours.Mark(last.Kind)
                : Array.IndexOf(offered, i) >= 0 ? Colours.Offered : Colours.Cell;
        }
        int count = Math.Max(1, review.Moves.Count);
        Cursor.AnchorMin = Cursor.AnchorMax = new((float)Position / count, 0.5f);
        Heading.Content = Wording.Heading(Position, review.Moves.Count, last?.Seconds);
        var lines = new List<string>();
        if (last is not null) lines.Add(Wording.Verdict(last));
        if (next is { LogicWasAvailable: true }) lines.Add(Wording.Instead(next.Easiest!));
        if (Position == review.FirstMistake) lines.Add(Wording.Phrase("Review_Next_Mistake"));
        Detail.Content = string.Join("\n", lines);
    }

    static string NoteText(int mask) =>
        string.Concat(Enumerable.Range(1, 9).Where(d => (mask & 1 << (d - 1)) != 0).Select(d => (char)('0' + d)));
}
