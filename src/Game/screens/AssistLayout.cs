using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Engine;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.history;
using Sudoku.Game.statistics;
using Sudoku.Game.teaching;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>What helps the player beyond the pad: the board's history with its undo, redo and "last correct board"
/// controls, "Show me" with its explanation card over the pad, and the statistics. It comes after the board, so the
/// history's first look at the squares sees them filled.</summary>
public static class AssistLayout
{
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    const float BarGap = 10, WideBarHeight = 96;
    static readonly Vector2 BarButton = new((1020 - BarGap) / 2, (130 - BarGap) / 2);

    /// <summary>Returns the "Show me" card and what runs it.</summary>
    public static (GameObject Card, ShowMe Teacher) Build(GameObject canvas, Grid grid, Hint_Button stock)
    {
        var history = new GameObject("History").AddComponent<BoardHistory>();
        history.Grid = grid;
        canvas.AddChild(history.GameObject);
        history.GameObject.AddComponent<StatisticsRecorder>();
        history.GameObject.AddComponent<MarksKeeper>().Grid = grid;

        // Wide, the bar sits in the column between the tools and the digits.
        var bar = Box("AssistBar", Bottom, new Vector2(0, 95), new Vector2(1020, 130), canvas)
            .WhenWide(WideLayout.Centre, new Vector2(WideLayout.ColumnX, 80), new Vector2(WideLayout.ColumnWidth, WideBarHeight));
        var controls = bar.AddComponent<HistoryControls>();
        controls.History = history;
        controls.Undo = BarTextButton(bar, ObjectNames.UndoButton, "Undo", -1, 1);
        controls.Redo = BarTextButton(bar, ObjectNames.RedoButton, "Redo", 1, 1);
        controls.LastCorrect = BarTextButton(bar, "LastCorrectButton", "Last_Correct", -1, -1);
        var showMe = BarTextButton(bar, "ShowMeButton", "Show_Me", 1, -1, primary: true);
        OneRow(controls.Undo, controls.Redo, controls.LastCorrect, showMe);
        controls.Undo.OnClick.AddListener(history.Undo);
        controls.Redo.OnClick.AddListener(history.Redo);
        controls.LastCorrect.OnClick.AddListener(history.BackToLastCorrectBoard);

        var teacher = BuildExplanation(canvas, grid, stock);
        showMe.OnClick.AddListener(teacher.Show);
        return (teacher.Panel, teacher);
    }

    /// <summary>One of four buttons, two rows of two, so that each caption keeps one line at a size that reads in
    /// every language; <paramref name="column"/> and <paramref name="row"/> are -1 or 1 from the bar's centre.</summary>
    static Button BarTextButton(GameObject bar, string name, string phrase, int column, int row, bool primary = false)
    {
        var button = TextButton(bar, name, phrase, phrase, new Vector2(column * (BarButton.X + BarGap) / 2, row * (BarButton.Y + BarGap) / 2),
            BarButton, primary, captionSize: 30);
        OneLine(button);
        var wide = new Vector2((WideLayout.ColumnWidth - BarGap) / 2, (WideBarHeight - BarGap) / 2);
        button.GameObject.WhenWide(Centre, new Vector2(column * (wide.X + BarGap) / 2, row * (wide.Y + BarGap) / 2), wide);
        return button;
    }

    /// <summary>The card lies over the digits (and tall, over the tools), hiding them whole, so the highlighted board
    /// stays in view and undo stays at hand.</summary>
    static ShowMe BuildExplanation(GameObject canvas, Grid grid, Hint_Button stock)
    {
        var card = Box("ShowMePanel", Bottom, new Vector2(0, 400), new Vector2(1040, 460), canvas)
            .WhenWide(WideLayout.Centre, new Vector2(WideLayout.ColumnX, PadLayout.WideCentre), new Vector2(WideLayout.ColumnWidth, PadLayout.WideHeight + 8));
        card.AddImage(Palette.Tile, Art.Tile(1040, 460));
        var text = Box("Explanation", Centre, new Vector2(0, 70), new Vector2(960, 240), card)
            .WhenWide(Centre, new Vector2(0, 70), new Vector2(WideLayout.ColumnWidth - 60, 300))
            .AddText("", TypeScale.Body, Palette.Ink);
        text.Wraps = true;
        var apply = TextButton(card, "ApplyButton", "Apply_Step", "Do it", new Vector2(-230, -140), new Vector2(420, 120), primary: true);
        // The nudge's next rung takes the place of "Do it".
        var showSquares = TextButton(card, "ShowSquaresButton", "Show_Squares", "Show squares", new Vector2(-230, -140), new Vector2(420, 120), primary: true);
        var close = TextButton(card, "CloseButton", "Close", "Close", new Vector2(230, -140), new Vector2(420, 120));
        float wideButton = (WideLayout.ColumnWidth - 90) / 2;
        apply.GameObject.WhenWide(Centre, new Vector2(-wideButton / 2 - 15, -170), new Vector2(wideButton, 110));
        showSquares.GameObject.WhenWide(Centre, new Vector2(-wideButton / 2 - 15, -170), new Vector2(wideButton, 110));
        close.GameObject.WhenWide(Centre, new Vector2(wideButton / 2 + 15, -170), new Vector2(wideButton, 110));
        OneRow(apply, showSquares, close);
        OneLine(apply, showSquares, close);

        var teacher = card.AddComponent<ShowMe>();
        teacher.Grid = grid;
        teacher.Stock = stock;
        teacher.Panel = card;
        teacher.Explanation = text;
        teacher.ApplyButton = apply;
        teacher.ShowSquaresButton = showSquares;
        teacher.HouseTint = Palette.ShowMeHouse;
        teacher.NudgeTint = Palette.ShowMeNudge;
        teacher.ProofTint = Palette.ShowMeProof;
        teacher.TargetTint = Palette.ShowMeTarget;
        apply.OnClick.AddListener(teacher.Apply);
        showSquares.OnClick.AddListener(teacher.ShowSquares);
        close.OnClick.AddListener(teacher.Hide);
        return teacher;
    }
}
