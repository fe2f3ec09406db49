using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.printing;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The menu's Print: a printer beside the statistics opens a panel where a mode and the number of puzzles
/// are chosen, and Print writes the sheet into the documents folder. The modes go two by two in a tall window, in
/// one row in a wide one.</summary>
public static class PrintLayout
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 ModeSize = new(310, 110);
    static readonly Vector2 CountSize = new(140, 110);
    static readonly Vector2 AnswerSize = new(290, 115);
    const float Wide = 1400, Tall = 1180, WideHeight = 840;
    const string OpenerName = "PrintSheetButton";

    /// <summary>The printer among the icons of the top row; built before the panels, so that they cover it.</summary>
    public static Button Opener(GameObject canvas)
    {
        var open = TopRowIcon(canvas, OpenerName, 200, Icon.Printer).Button.Spoken("Print");
        open.GameObject.WhenWide(Centre, new Vector2(570, WideLayout.TopRow));
        return open;
    }

    /// <summary>Builds the panel that <paramref name="opener"/> opens, printing into <paramref name="documents"/>.</summary>
    public static (ModalPanel Panel, Button Close, SheetPrinting Printing) Build(GameObject canvas, Button opener, IDocuments? documents)
    {
        var panel = ModalPanel.Build(canvas, "PrintSheetPanel", "Print", "Print", new Vector2(820, Tall));
        panel.Card.WhenWide(Centre, Vector2.Zero, new Vector2(Wide, WideHeight));
        var sheet = panel.Panel.AddComponent<SheetChoice>();
        // On the canvas, which stays active: a sheet goes on being made, and is told, after its panel has closed.
        sheet.Printing = canvas.AddComponent<SheetPrinting>();
        sheet.Printing.Documents = documents;
        Box("About", Centre, new Vector2(0, 350), new Vector2(720, 100), panel.Card)
            .WhenWide(Centre, new Vector2(0, 210), new Vector2(1200, 80))
            .AddSentence("Print_About", "New puzzles on one page, their solutions on the next.", Palette.InkSoft);
        var modes = ModeChoices(panel.Card, sheet);
        Box("CountCaption", Centre, new Vector2(0, -50), new Vector2(720, 60), panel.Card)
            .WhenWide(Centre, new Vector2(0, -30))
            .AddText("Puzzles on the page", 40, Palette.InkSoft).Localized("Puzzles_On_Page");
        var counts = CountChoices(panel.Card, sheet);
        sheet.Status = Box("Status", Centre, new Vector2(0, -305), new Vector2(740, 160), panel.Card)
            .WhenWide(Centre, new Vector2(0, -215), new Vector2(1240, 90))
            .AddText("", TypeScale.Body, Palette.Ink);
        sheet.Status.Wraps = true;
        sheet.PrintButton = TextButton(panel.Card, "PrintButton", "Print", "Print", new Vector2(-160, -485), AnswerSize, primary: true);
        sheet.PrintButton.GameObject.WhenWide(Centre, new Vector2(-160, -330));
        sheet.PrintButton.OnClick.AddListener(sheet.Print);
        var close = TextButton(panel.Card, "CloseButton", "Close", "Close", new Vector2(160, -485), AnswerSize);
        close.GameObject.WhenWide(Centre, new Vector2(160, -330));
        close.OnClick.AddListener(() => panel.Close());
        OneRow([.. modes, .. counts]);
        OneRow(sheet.PrintButton, close);
        panel.FocusesFirst(sheet.PrintButton);
        opener.OnClick.AddListener(() =>
        {
            MarkAll(modes, Array.IndexOf(SheetChoice.Modes, sheet.Mode));
            MarkAll(counts, Array.IndexOf(NewPuzzleSheet.PuzzlesPerSheet, sheet.Count));
            if (!sheet.Printing.IsPrinting) sheet.Status.Content = "";
            panel.Open();
        });
        return (panel, close, sheet.Printing);
    }

    /// <summary>A sheet done after its panel was closed is told on the screen's notice line.</summary>
    public static void TellWhenClosed(ModalPanel panel, SheetPrinting printing, PrintNotice notice) => printing.Printed += line =>
    {
        if (!panel.Panel.ActiveSelf) notice.Tell(line);
    };

    static Button[] ModeChoices(GameObject card, SheetChoice sheet) => Choices(SheetChoice.Modes, () => sheet.Mode, mode => sheet.Mode = mode,
        (mode, i) =>
        {
            var button = TextButton(card, mode.PhraseName() + "Button", mode.PhraseName(), mode.DisplayText(),
                new Vector2(i % 2 == 0 ? -165 : 165, 210 - i / 2 * 130), ModeSize);
            button.GameObject.WhenWide(Centre, new Vector2(-495 + i * 330, 90), new Vector2(300, ModeSize.Y));
            return button;
        });

    static Button[] CountChoices(GameObject card, SheetChoice sheet) => Choices(NewPuzzleSheet.PuzzlesPerSheet, () => sheet.Count, count => sheet.Count = count,
        (count, i) =>
        {
            var caption = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var button = TextButton(card, "Count" + caption, null, caption, new Vector2(-240 + i * 160, -150), CountSize);
            button.GameObject.WhenWide(Centre, new Vector2(-240 + i * 160, -120));
            // A bare number is read with what it counts.
            button.GameObject.HeardAsOne(() => $"{button.Say("Puzzles_On_Page")}: {caption}");
            return button;
        });

    /// <summary>A row of buttons of which one is chosen: the filled one, which a press moves (marked afresh at each
    /// opening, from what is remembered); a screen reader hears them as a list's choices.</summary>
    static Button[] Choices<T>(T[] values, Func<T> chosen, Action<T> choose, Func<T, int, Button> build)
    {
        var buttons = values.Select(build).ToArray();
        for (int i = 0; i < values.Length; i++)
        {
            var (value, index) = (values[i], i);
            buttons[i].ListedAs(() => EqualityComparer<T>.Default.Equals(chosen(), value));
            buttons[i].OnClick.AddListener(() =>
            {
                choose(value);
                MarkAll(buttons, index);
            });
        }
        return buttons;
    }

    static void MarkAll(Button[] buttons, int chosen)
    {
        for (int i = 0; i < buttons.Length; i++) MarkChosen(buttons[i], i == chosen);
    }
}
