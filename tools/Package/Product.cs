using Sudoku.Desktop;

namespace Sudoku.Package;

/// <summary>The words the desktop shows about the game, written once for the entry, the metainfo and the package.</summary>
public static class Product
{
    public static string Id => AppIdentity.Id;

    public static string Name => AppIdentity.Name;

    public static string Version => AppIdentity.Version;

    /// <summary>The package's and the launcher's name: Debian's own "sudoku" is a terminal game.</summary>
    public const string Launcher = "paper-sudoku";

    public const string NamePhrase = "Sudoku", SummaryPhrase = "Desktop_Summary", GenericNamePhrase = "Desktop_Generic_Name";

    public static string Summary => English(SummaryPhrase);

    public static string GenericName => English(GenericNamePhrase);

    /// <summary>The phrase's text in each language but English that translates it, with the language's code, from the
    /// game's own .po files.</summary>
    public static IEnumerable<(string Code, string Text)> Translations(string phrase)
    {
        var entries = Phrase(phrase).Entries!;
        return Sudoku.Game.common.Phrases.Default.Languages.Zip(entries).Skip(1)
            .Where(pair => pair.Second.Text != entries[0].Text).Select(pair => (pair.First.Code, pair.Second.Text!));
    }

    static string English(string phrase) => Phrase(phrase).Entries![0].Text!;

    static Sudoku.Engine.Localization.Phrase Phrase(string name) =>
        Sudoku.Game.common.Phrases.Default.Phrases.FirstOrDefault(p => p.Name == name)
        ?? throw new PackagingException($"The phrase {name} is missing from po/sudoku.pot.");

    public static IReadOnlyList<string> About { get; } =
    [
        "A calm, complete Sudoku for the desktop: one window, played with the mouse, touch or the keyboard. "
        + "Every puzzle has one solution, graded by the techniques a person needs to solve it.",
    ];

    public static IReadOnlyList<string> Features { get; } =
    [
        "Easy, Medium, Hard and Expert puzzles, and a daily puzzle once a day",
        "Pencil notes, an eraser, and hints that fill a square",
        "Undo and redo of every change; “Show me” explains the next step",
        "Statistics for each level with a chart of winning times",
        "Night mode, and themes bought with the cups of tea a win pays",
        "In English, German, French, Spanish, Italian, Portuguese and Russian",
    ];

    /// <summary>Where the project's pages and screenshots are published.</summary>
    public const string Homepage = "https://papersudoku.github.io/";

    /// <summary>The store's pictures: the file under <see cref="Homepage"/>, its caption, and what the program is
    /// started with to show it (see <see cref="Screenshots"/>).</summary>
    public static IReadOnlyList<(string Image, string Caption, string[] Arguments)> Pictures { get; } =
    [
        ("screenshots/board.png", "A puzzle on the board, with the tools and the digits beside it",
            ["--puzzle", Screenshots.BankPuzzle("medium")]),
        ("screenshots/menu.png", "The menu, with the daily puzzle of the day and the cups of tea won so far", []),
    ];

    public static string Keywords => "sudoku;puzzle;numbers;logic;grid;";
}
