/*
 * Drives the menu's print panel from opening to finished PDF, then checks the puzzles by reading
 * the digits back from the pages. The constructor loads the menu with a documents folder inside a
 * temporary one, and Open brings up the panel before each test chooses, prints or closes. HeldWork
 * stands in for the background worker where a test needs the time during which puzzles are still
 * being made. The helpers at the end split a page into puzzles and test them against the rules of
 * Sudoku.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Services;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using UglyToad.PdfPig;
using UglyToad.PdfPig.Content;

namespace Sudoku.Game.Tests.printing;

/// <summary>The menu's Print: a sheet of new puzzles of the chosen mode and count, made in the background, written
/// into the documents folder with their solutions on a last page, and said where.</summary>
public sealed class PrintSheetFromMenuTests : IDisposable
{
    const string Panel = "Canvas/PrintSheetPanel";
    const string Card = Panel + "/Card/";
    const string Status = Card + "Status";

    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-sheet-").FullName;
    readonly HeadlessHost _host;

    public PrintSheetFromMenuTests()
    {
        _host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings { Documents = new FolderDocuments(Documents) }));
        _host.Load(ScreenNames.Menu);
    }

    /// <summary>
    /// This folder does not exist at first. One test puts a file in its place to make the writing
    /// fail.
    /// </summary>
    string Documents => Path.Combine(_folder, "Documents");

    /// <summary>
    /// Gives an empty list while the folder is missing, since Directory.GetFiles would throw before
    /// the first sheet is written.
    /// </summary>
    string[] Sheets => Directory.Exists(Documents) ? Directory.GetFiles(Documents) : [];

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("English", "EasyButton", 1, "Easy", "Solutions")]
    [InlineData("English", "ExpertButton", 6, "Expert", "Solutions")]
    [InlineData("Deutsch", "MediumButton", 2, "Mittel", "Lösungen")]
    [InlineData("Русский", "HardButton", 4, "Сложный", "Решения")]
    public void The_chosen_sheet_holds_its_puzzles_and_their_solutions_in_the_players_language(
        string language, string mode, int count, string modeName, string solutions)
    {
        // Set before the panel opens, so that both the panel and the sheet are made in this
        // language.
        _host.World.Localization.SetLanguage(language);
        Open();

        _host.Tap(Card + mode);
        _host.Tap(Card + "Count" + count);
        _host.Tap(Card + "PrintButton");
        _host.Step();

        var file = Assert.Single(Sheets);
        Assert.EndsWith(file, _host.TextOf(Status), StringComparison.Ordinal);
        using var pdf = PdfDocument.Open(file);
        Assert.Equal(2, pdf.NumberOfPages);
        var givens = DigitRuns(pdf.GetPage(1));
        var solved = DigitRuns(pdf.GetPage(2));
        Assert.Equal(count, givens.Count);
        Assert.Equal(count, solved.Count);
        for (int i = 0; i < count; i++)
        {
            Assert.True(IsSolvedGrid(solved[i]), $"solution {i} is no whole grid");
            Assert.True(IsInReadingOrderOf(givens[i], solved[i]), $"puzzle {i} does not fit its solution");
            // A puzzle with fewer than 17 givens cannot have a single solution; the upper bound
            // catches a grid that was hardly emptied.
            Assert.InRange(givens[i].Length, 17, 40);
        }
        // Two equal solutions would mean that the same grid was printed twice on one sheet.
        Assert.Equal(count, solved.Distinct().Count());
        // Puzzles are lettered from A, so the last title shows that all were drawn: with six
        // Expert puzzles, A plus 5 is F.
        Assert.Contains($"{modeName}  {(char)('A' + count - 1)}", pdf.GetPage(1).Text, StringComparison.Ordinal);
        Assert.Contains(_host.World.Localization.GetTranslation("Sudoku")!, pdf.GetPage(1).Text, StringComparison.Ordinal);
        Assert.Contains(solutions, pdf.GetPage(2).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void While_the_puzzles_are_made_the_frames_go_on_and_a_sheet_done_after_closing_is_said_over_the_menu()
    {
        var work = new HeldWork();
        // Put in place before Print is tapped, so that the making of the puzzles is held until
        // RunAll.
        _host.World.BackgroundWork = work;
        Open();

        _host.Tap(Card + "PrintButton");
        _host.Frames(10);

        Assert.Equal("Making the puzzles…", _host.TextOf(Status));
        // The button stays off while a sheet is being made, so a second one cannot be started
        // meanwhile.
        Assert.False(_host.Get<Button>(Card + "PrintButton").Interactable);
        Assert.Empty(Sheets);
        _host.Tap(Card + "CloseButton");
        _host.Run(0.5);
        Assert.False(_host.Get(Panel).ActiveSelf);

        work.RunAll();
        // The work is done inside RunAll, and the frame after it lets the game show the outcome.
        _host.Step();

        var file = Assert.Single(Sheets);
        // The panel with its status line is closed by now, so the result has to appear on the
        // menu's own notice line.
        Assert.True(_host.Get("Canvas/PrintNotice/Line").ActiveSelf);
        Assert.Equal($"Printed to {file}", _host.TextOf("Canvas/PrintNotice/Line/Text"));
        Assert.True(_host.Get<Button>(Card + "PrintButton").Interactable);
    }

    [Fact]
    public void The_last_choice_is_marked_at_the_next_opening_and_a_stored_choice_that_names_none_reads_as_the_first()
    {
        Open();
        _host.Tap(Card + "ExpertButton");
        _host.Tap(Card + "Count6");
        // Loading the menu again builds a new panel, so the marks can only come from the stored
        // preferences.
        _host.Load(ScreenNames.Menu);
        Open();
        Assert.Equal(["ExpertButton", "Count6"], Chosen());

        // The panel offers neither the daily puzzle nor a count of 5, so each stored value falls
        // back by itself, to Easy and to 4.
        _host.World.Prefs.SetInt(PrefKeys.PrintMode, (int)Game_Modes.DailyPuzzle);
        _host.World.Prefs.SetInt(PrefKeys.PrintCount, 5);
        _host.Load(ScreenNames.Menu);
        Open();
        Assert.Equal(["EasyButton", "Count4"], Chosen());
    }

    /// <summary>The filled buttons of the panel.</summary>
    string[] Chosen() => _host.Get(Panel).SelfAndDescendants()
        .Where(o => o.GetComponent<Button>() is { } b && b.TargetGraphic?.Color == Palette.Accent && o.Name != "PrintButton")
        .Select(o => o.Name).ToArray();

    [Fact]
    public void From_the_keyboard_the_panel_opens_on_Print_and_Enter_prints()
    {
        Open();
        // A game object's text is its path, which makes it comparable with the path of the Print
        // button.
        Assert.Equal(Card + "PrintButton", _host.World.FindObjectOfType<FocusNavigator>()?.Focused?.GameObject.ToString());

        _host.World.KeyDown(Key.Enter);
        _host.Step();

        Assert.Single(Sheets);
        _host.World.KeyDown(Key.Escape);
        _host.Run(0.5);
        Assert.False(_host.Get(Panel).ActiveSelf);
    }

    [Fact]
    public void A_sheet_that_cannot_be_written_is_said_on_the_panel_and_in_the_log()
    {
        // A plain file takes the folder's name, so the documents folder cannot be made.
        File.WriteAllText(Documents, "");
        Open();

        _host.Tap(Card + "PrintButton");
        _host.Step();

        Assert.Equal("The sheet could not be printed", _host.TextOf(Status));
        Assert.Single(_host.Log.Lines, l => l.StartsWith("The sheet could not be printed:", StringComparison.Ordinal));
        // After a failure the button must work again, so that the player can retry.
        Assert.True(_host.Get<Button>(Card + "PrintButton").Interactable);
    }

    /// <summary>
    /// Taps the menu's button and allows half a second for the panel to open, failing at once if it
    /// did not. The menu must be loaded first.
    /// </summary>
    void Open()
    {
        _host.Tap("Canvas/PrintSheetButton");
        _host.Run(0.5);
        Assert.True(_host.Get(Panel).ActiveSelf);
    }

    /// <summary>Background work kept until the test lets it run, as a slow machine would keep it.</summary>
    sealed class HeldWork : IBackgroundWork
    {
        readonly List<Action> _held = [];

        public void Run(Action work) => _held.Add(work);

        /// <summary>
        /// Runs the held actions in order on the test's own thread. An action must not call Run
        /// itself, because adding to the list during the loop would throw.
        /// </summary>
        public void RunAll()
        {
            foreach (var work in _held) work();
            _held.Clear();
        }
    }

    /// <summary>The page's digits puzzle by puzzle: each puzzle's title, drawn before its squares, ends a run.</summary>
    static List<string> DigitRuns(Page page)
    {
        var runs = new List<string>();
        var run = new System.Text.StringBuilder();
        foreach (var letter in page.Letters.Select(l => l.Value))
        {
            // A digit extends the current run, blanks are passed over, and any other letter closes
            // the run. A title, the digits 5 and 3, another title and a 7 give the runs 53 and 7.
            if (letter.Length == 1 && char.IsAsciiDigit(letter[0])) run.Append(letter);
            else if (!string.IsNullOrWhiteSpace(letter) && run.Length > 0)
            {
                runs.Add(run.ToString());
                run.Clear();
            }
        }
        // No title follows the last puzzle, so its run is added here.
        if (run.Length > 0) runs.Add(run.ToString());
        return runs;
    }

    /// <summary>
    /// Takes 81 digits row by row and checks every row, column and box. The box number is i / 27 *
    /// 3 + i % 9 / 3: for square 40 that is 3 + 1, the middle box.
    /// </summary>
    static bool IsSolvedGrid(string digits) => digits.Length == 81 && Enumerable.Range(0, 9).All(n =>
        Distinct(digits, i => i / 9 == n) && Distinct(digits, i => i % 9 == n) && Distinct(digits, i => i / 27 * 3 + i % 9 / 3 == n));

    /// <summary>
    /// A house has nine squares, so nine different characters mean that none is repeated.
    /// </summary>
    static bool Distinct(string digits, Func<int, bool> house) =>
        Enumerable.Range(0, 81).Where(house).Select(i => digits[i]).Distinct().Count() == 9;

    /// <summary>Whether the givens, read row by row, are digits of the solution in the same order.</summary>
    static bool IsInReadingOrderOf(string givens, string solution)
    {
        // The page text does not tell where the empty squares lie, so only the order can be
        // checked. For givens 13 in a solution starting 1234, the 1 is found at 0 and the search
        // goes on from 1, finding the 3 at 2. Moving past each match keeps one solution digit from
        // serving twice.
        int at = 0;
        foreach (char digit in givens)
        {
            // At the very end of the solution the start index equals its length, which IndexOf
            // accepts and answers with -1.
            at = solution.IndexOf(digit, at);
            if (at < 0) return false;
            at++;
        }
        return true;
    }
}
