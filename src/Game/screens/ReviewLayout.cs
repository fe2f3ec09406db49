using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.review;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The review of the player's game, a page over the whole gameplay screen: the board at the top with the
/// timeline, the verdicts and the summary under it, or in a wide window the board on the left and the rest beside it.
/// It is built after every panel, so it covers the one it was opened from and closes back to it.</summary>
public static class ReviewLayout
{
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    const float BoardSide = 820, Pad = 10, Gap = 3, BoxGap = 9;
    const float WideColumnX = 430, WideColumnWidth = 860;
    const int SegmentCount = 120;
    static readonly float Cell = (BoardSide - 2 * Pad - 6 * Gap - 2 * BoxGap) / 9;

    /// <summary>Builds the page hidden; <paramref name="leaveForPractice"/> takes the player to the practice game, once
    /// the game state holds its puzzle, and asks first while <paramref name="throwsAGameAway"/>.</summary>
    public static ReviewView Build(GameObject canvas, GameReviewer reviewer, Action leaveForPractice, Func<bool> throwsAGameAway)
    {
        var panel = Stretched("ReviewPanel", canvas);
        panel.AddImage(Palette.Page);
        panel.AddComponent<FocusScope>();
        var view = panel.AddComponent<ReviewView>();
        view.Reviewer = reviewer;
        view.Panel = panel;
        view.Colours = new ReviewColours(Logic: Color.FromHex(0x3FAE5A), Guess: Palette.HintRing, Mistake: Palette.Badge,
            Other: Color.FromHex(0xC9CED8), Cell: Palette.Tile, Offered: Palette.Accent.WithAlpha(0.28f),
            Given: Palette.Ink, Player: Palette.Accent, Wrong: Palette.Badge);

        Box("Title", Top, new Vector2(0, -75), new Vector2(1000, 90), panel)
            .WhenWide(Centre, new Vector2(WideColumnX, 480), new Vector2(WideColumnWidth, 80))
            .AddText("Your game, move by move", 56, Palette.Ink, weight: FontWeight.Bold).Localized("Review_Title");
        BuildBoard(panel, view);
        view.Heading = Box("Heading", Top, new Vector2(0, -1000), new Vector2(1000, 60), panel)
            .WhenWide(Centre, new Vector2(WideColumnX, 410), new Vector2(WideColumnWidth, 60))
            .AddText("", 42, Palette.Ink, weight: FontWeight.Bold);
        BuildTimeline(panel, view);
        view.Detail = Paragraph(panel, "Detail", new Vector2(0, -1210), 170, new Vector2(WideColumnX, 200), 170, Palette.Ink);
        view.Summary = Paragraph(panel, "Summary", new Vector2(0, -1475), 330, new Vector2(WideColumnX, -75), 340, Palette.InkSoft);

        view.FirstMistakeButton = PanelButton(panel, "FirstMistakeButton", "Review_First_Mistake", "Before the first mistake", -1, 220, -300, false);
        view.MissedLogicButton = PanelButton(panel, "MissedLogicButton", "Review_Missed_Logic", "Where logic went on", 1, 220, -300, false);
        view.PracticeButton = PanelButton(panel, "PracticeButton", "Practise_This", "Practise this", -1, 95, -410, true);
        var close = PanelButton(panel, "CloseButton", "Close", "Close", 1, 95, -410, false);
        OneRow(view.FirstMistakeButton, view.MissedLogicButton, view.PracticeButton, close);
        panel.GetComponent<FocusScope>()!.Default = close;
        view.FirstMistakeButton.OnClick.AddListener(view.GoToFirstMistake);
        view.MissedLogicButton.OnClick.AddListener(view.GoToMissedLogic);
        close.OnClick.AddListener(view.Close);
        view.PracticeButton.OnClick.AddListener(() =>
        {
            if (reviewer.Practice is not { } practice || Difficulty_Level.instance is not { } state) return;
            if (view.AsksBeforePractice(throwsAGameAway())) return;
            state.Set_Game_Mode(practice.Mode);
            state.next_board_index = practice.Index;
            leaveForPractice();
        });
        panel.SetActive(false);
        return view;
    }

    /// <summary>The review's own board: 81 squares, each with its digit and, while empty, its notes in small figures.</summary>
    static void BuildBoard(GameObject panel, ReviewView view)
    {
        var board = Box("Board", Top, new Vector2(0, -130 - BoardSide / 2), new Vector2(BoardSide, BoardSide), panel)
            .WhenWide(Centre, new Vector2(-1800 / 2f + 60 + BoardSide / 2, 0));
        board.AddImage(Palette.InkSoft.WithAlpha(0.55f), takesTaps: false);
        (view.Cells, view.Digits, view.Notes) = (new Image[81], new Text[81], new Text[81]);
        for (int i = 0; i < 81; i++)
        {
            var square = new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            board.AddChild(square);
            float x = Start(i % 9), y = Start(i / 9);
            square.Transform.AnchorMin = new Vector2(x / BoardSide, 1 - (y + Cell) / BoardSide);
            square.Transform.AnchorMax = new Vector2((x + Cell) / BoardSide, 1 - y / BoardSide);
            square.Transform.SizeDelta = Vector2.Zero;
            view.Cells[i] = square.AddImage(Palette.Tile, takesTaps: false);
            view.Digits[i] = Label(square, "Digit", "", 58, Palette.Ink, weight: FontWeight.Bold);
            var notes = Label(square, "Notes", "", 22, Palette.InkSoft, TextAlignment.UpperCenter);
            notes.Wraps = true;
            notes.Transform.Stretch(6, 4, 6, 4);
            view.Notes[i] = notes;
        }
    }

    /// <summary>Where a square's row or column starts, from the board's edge; boxes are parted by the wider gap.</summary>
    static float Start(int line) => Pad + line * (Cell + Gap) + line / 3 * (BoxGap - Gap);

    /// <summary>A strip of the moves in their order, coloured by verdict, with a marker where the board stands; the
    /// pointer scrubs along it.</summary>
    static void BuildTimeline(GameObject panel, ReviewView view)
    {
        var strip = Box("Timeline", Top, new Vector2(0, -1070), new Vector2(1000, 56), panel)
            .WhenWide(Centre, new Vector2(WideColumnX, 340), new Vector2(WideColumnWidth, 56));
        strip.AddImage(Palette.SecondaryButton, Art.Tile(1000, 56));
        strip.AddComponent<TimelineScrubber>().View = view;
        view.Segments = new Image[SegmentCount];
        for (int i = 0; i < SegmentCount; i++)
        {
            var segment = new GameObject("Segment");
            strip.AddChild(segment);
            segment.Transform.Stretch(1, 8, 1, 8);
            view.Segments[i] = segment.AddImage(Palette.InkSoft, takesTaps: false);
        }
        var cursor = Box("Cursor", Centre, Vector2.Zero, new Vector2(8, 70), strip);
        cursor.AddImage(Palette.Ink, Art.Tile(8, 70, 4), takesTaps: false);
        view.Cursor = cursor.Transform;
    }

    /// <summary>Sentences at the body size, top left in their box.</summary>
    static Text Paragraph(GameObject panel, string name, Vector2 tall, float tallHeight, Vector2 wide, float wideHeight, Color color)
    {
        var text = Box(name, Top, tall, new Vector2(1000, tallHeight), panel)
            .WhenWide(Centre, wide, new Vector2(WideColumnWidth, wideHeight))
            .AddText("", TypeScale.Body, color, TextAlignment.UpperLeft);
        text.Wraps = true;
        return text;
    }

    /// <summary>One of the two rows of two buttons at the foot; <paramref name="side"/> is -1 for the left one.</summary>
    static Button PanelButton(GameObject panel, string name, string phrase, string caption, int side, float fromBottom, float wideY, bool primary)
    {
        var button = TextButton(panel, name, phrase, caption, Vector2.Zero, new Vector2(490, 105), primary, captionSize: 38);
        button.GameObject.Transform.AnchorMin = button.GameObject.Transform.AnchorMax = Bottom;
        button.GameObject.Transform.AnchoredPosition = new Vector2(side * 255, fromBottom);
        button.GameObject.WhenWide(Centre, new Vector2(WideColumnX + side * 217, wideY), new Vector2(424, 96));
        return button;
    }
}
