using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Desktop.Tests.Text;

/// <summary>A text as the window draws it: its label, the pixel size it was asked for and the one the fit gave it,
/// and what it belongs to (the control it sits on, else its own object). <see cref="Ink"/> is where its widest line
/// runs across the window, <see cref="InkBand"/> how far its glyphs reach up and down, and <see cref="Box"/> its
/// rectangle, in window pixels from the canvas's lower left corner.</summary>
public sealed record DrawnText(Sudoku.Engine.UI.Text Label, int AskedPixels, int DrawnPixels, string[] Lines, GameObject Owner)
{
    public (float Left, float Right) Ink { get; init; }
    public (float Bottom, float Top) InkBand { get; init; }
    public (float Left, float Right, float Bottom, float Top) Box { get; init; }

    /// <summary>The one text in words of a control (a count on a badge beside it aside): its caption, not a sentence
    /// on a tile that takes taps.</summary>
    public bool IsCaption => Owner != Label.GameObject && TextsUnder(Owner) == 1;
    public string Path => PathOf(Label.GameObject);
    public int Words => Label.Content.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;

    public override string ToString() =>
        $"{Path} \"{Label.Content.Replace('\n', '/')}\" asked {AskedPixels} px, drawn {DrawnPixels} px on {Lines.Length} line(s)";

    static int TextsUnder(GameObject o) =>
        (o.GetComponent<Sudoku.Engine.UI.Text>() is { } text && text.Content.Any(char.IsLetter) ? 1 : 0) + o.Children.Sum(TextsUnder);

    static string PathOf(GameObject o) => o.Parent is { } parent ? PathOf(parent) + "/" + o.Name : o.Name;

    public static GameObject OwnerOf(Sudoku.Engine.UI.Text label)
    {
        for (var o = label.GameObject; o is not null; o = o.Parent)
            if (o.GetComponent<Selectable>() is not null) return o;
        return label.GameObject;
    }
}
