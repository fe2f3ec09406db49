using System.Globalization;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.board;

/// <summary>
/// A square's marks beyond its centre notes: corner marks (small digits along its edge, the first four in the
/// corners, smallest first) and one of six colours laid on it to follow a chain. Beside corner marks the centre notes
/// draw closer together, so the two kinds never meet. The corner marks sit with the notes,
/// so they hide while the square shows a number; the eraser takes them, as it takes the notes. The colour stays until
/// the player takes it off.
/// </summary>
public sealed class SquareMarks : Component
{
    public const int ColourCount = 6;

    public Grid_Layout Square = null!;

    /// <summary>The nine places of the corner marks, corners first.</summary>
    public List<Text> CornerPlaces = new();

    public Image ColourLayer = null!;

    /// <summary>The six colours in each set; colour c is at place c − 1.</summary>
    public Color[] LightColours = [];
    public Color[] DarkColours = [];

    public Func<bool> NightMode = () => false;

    /// <summary>Places the centre notes: closer together (true) while the square has corner marks.</summary>
    public Action<bool> ArrangeNotes = _ => { };

    /// <summary>The corner marks' colour in each set.</summary>
    public (Color Light, Color Dark) Ink;

    /// <summary>The colour of the mark of the digit the filter shows, in each set.</summary>
    public (Color Light, Color Dark) MarkedInk;

    bool _drawnAtNight;
    bool _notesCompact;
    int _markedDigit;

    /// <summary>Bit d − 1 for every corner mark d.</summary>
    public int CornerMask { get; private set; }

    /// <summary>0 for none, else 1 to <see cref="ColourCount"/>.</summary>
    public int Colour { get; private set; }

    protected override void OnEnable() => Game_Events.On_Clear_Number += Erased;

    protected override void OnDisable() => Game_Events.On_Clear_Number -= Erased;

    /// <summary>The marks follow the board's set.</summary>
    protected override void OnFrame()
    {
        if ((Colour != 0 || CornerMask != 0) && NightMode() != _drawnAtNight) Draw();
    }

    public void ToggleCorner(int digit) => Set(CornerMask ^ 1 << (digit - 1), Colour);

    public void RemoveCorner(int digit) => Set(CornerMask & ~(1 << (digit - 1)), Colour);

    /// <summary>Lays the colour on the square, or takes it off when it already has it.</summary>
    public void Paint(int colour) => Set(CornerMask, Colour == colour ? 0 : colour);

    public void Set(int cornerMask, int colour)
    {
        CornerMask = cornerMask & 0x1FF;
        Colour = colour is >= 0 and <= ColourCount ? colour : 0;
        Draw();
    }

    /// <summary>Marks the corner mark of <paramref name="digit"/> as the digit filter's, 0 for none.</summary>
    public void Mark(int digit)
    {
        if (digit == _markedDigit) return;
        _markedDigit = digit;
        Draw();
    }

    void Erased()
    {
        if (Square.Is_Selected) Set(0, Colour);
    }

    void Draw()
    {
        int place = 0;
        _drawnAtNight = NightMode();
        var (ink, marked) = _drawnAtNight ? (Ink.Dark, MarkedInk.Dark) : (Ink.Light, MarkedInk.Light);
        for (int digit = 1; digit <= 9; digit++)
            if ((CornerMask & 1 << (digit - 1)) != 0)
            {
                CornerPlaces[place].Content = digit.ToString(CultureInfo.InvariantCulture);
                CornerPlaces[place++].Color = digit == _markedDigit ? marked : ink;
            }
        for (; place < CornerPlaces.Count; place++) (CornerPlaces[place].Content, CornerPlaces[place].Color) = ("", ink);
        if (_notesCompact != CornerMask is not 0) ArrangeNotes(_notesCompact = CornerMask is not 0);
        var colours = _drawnAtNight ? DarkColours : LightColours;
        ColourLayer.Color = Colour == 0 || Colour > colours.Length ? Color.Clear : colours[Colour - 1];
    }

    /// <summary>Corner marks as nine characters, as the notes are written: the digit of each mark, '.' for none.</summary>
    public static string CornersText(int mask) =>
        string.Concat(Enumerable.Range(1, 9).Select(d => (mask & 1 << (d - 1)) != 0 ? (char)('0' + d) : '.'));

    /// <summary>The mask of <see cref="CornersText"/>, or null when the text is not nine such characters.</summary>
    public static int? ParseCorners(string text)
    {
        if (text.Length != 9) return null;
        int mask = 0;
        for (int i = 0; i < 9; i++)
        {
            if (text[i] == (char)('1' + i)) mask |= 1 << i;
            else if (text[i] != '.') return null;
        }
        return mask;
    }
}
