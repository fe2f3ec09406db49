using Sudoku.Desktop.Fonts;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;

namespace Sudoku.Desktop.Text;

/// <summary>Decides the size and the lines of every text of a draw list: a text shrinks until its widest line fits its
/// rectangle's width; prose first breaks at spaces and shrinks only when its lines overflow the rectangle's height;
/// the texts of one <see cref="FitGroup"/> all take the smallest size any of them needs. Results are kept per
/// window scale.</summary>
public sealed class TextFit
{
    const int MostKept = 1024, MostMeasures = 64;
    readonly Func<FontWeight, IReadOnlyList<TrueTypeFont>?> _fonts;
    readonly Dictionary<(FontWeight, int), TextMeasure> _measures = new();
    readonly Dictionary<(string, float, float, float, FontWeight, bool), FittedText> _kept = new();
    readonly List<FittedText> _fitted = new();
    readonly Dictionary<FitGroup, int> _groupSizes = new();

    public TextFit(Func<FontWeight, IReadOnlyList<TrueTypeFont>?> fonts) => _fonts = fonts;

    public void Clear()
    {
        _measures.Clear();
        _kept.Clear();
    }

    public TextMeasure? Measure(FontWeight weight, int pixelSize)
    {
        if (_fonts(weight) is not { Count: > 0 } chain) return null;
        if (!_measures.TryGetValue((weight, pixelSize), out var measure))
            _measures[(weight, pixelSize)] = measure = new TextMeasure(chain, pixelSize);
        return measure;
    }

    /// <summary>One entry per command of <paramref name="commands"/> (pictures get an empty one); valid until the next call.</summary>
    public IReadOnlyList<FittedText> FitAll(IReadOnlyList<DrawCommand> commands, float scale)
    {
        if (_kept.Count > MostKept) _kept.Clear();
        if (_measures.Count > MostMeasures) _measures.Clear();
        _fitted.Clear();
        _groupSizes.Clear();
        foreach (var cmd in commands)
        {
            var fit = cmd.IsText ? Fit(cmd, scale) : default;
            _fitted.Add(fit);
            if (cmd.Group is { } group && fit.Lines is not null)
                _groupSizes[group] = _groupSizes.TryGetValue(group, out int px) ? Math.Min(px, fit.PixelSize) : fit.PixelSize;
        }
        for (int i = 0; i < commands.Count; i++)
            if (commands[i].Group is { } group && _fitted[i].Lines is not null && _groupSizes[group] < _fitted[i].PixelSize)
                _fitted[i] = At(commands[i], scale, _groupSizes[group]);
        return _fitted;
    }

    /// <summary>The text alone, as if it had no group.</summary>
    public FittedText Fit(in DrawCommand cmd, float scale)
    {
        var key = (cmd.Text!, cmd.FontSize, cmd.Rect.Width, cmd.Rect.Height, cmd.Weight, cmd.Wraps);
        if (_kept.TryGetValue(key, out var kept)) return kept;
        int px = Math.Clamp((int)MathF.Round(cmd.FontSize * scale), 1, 1024);
        float width = cmd.Rect.Width * scale, height = cmd.Rect.Height * scale;
        var fit = At(cmd, scale, px);
        for (int attempt = 0; attempt < 12 && fit.PixelSize > 1; attempt++)
        {
            if (Measure(cmd.Weight, fit.PixelSize) is not { } measure) break;
            float widest = fit.Lines.Max(measure.Width);
            float ratio = MathF.Min(1, (width + 0.5f) / widest);
            if (cmd.Wraps) ratio = MathF.Min(ratio, MathF.Sqrt((height + 0.5f) / measure.BlockHeight(fit.Lines.Length)));
            if (ratio >= 1) break;
            fit = At(cmd, scale, Math.Max(1, Math.Min(fit.PixelSize - 1, (int)MathF.Floor(fit.PixelSize * ratio))));
        }
        return _kept[key] = fit;
    }

    /// <summary>The text's lines at a given size: its own lines, each prose line broken to the rectangle's width.</summary>
    FittedText At(in DrawCommand cmd, float scale, int px)
    {
        var lines = cmd.Text!.Split('\n');
        if (!cmd.Wraps || Measure(cmd.Weight, px) is not { } measure) return new FittedText(lines.Select(Unhyphenated).ToArray(), px);
        float width = cmd.Rect.Width * scale + 0.5f;
        return new FittedText(lines.SelectMany(line => Wrapped(line, measure, width)).ToArray(), px);
    }

    /// <summary>Fills lines word by word; a word too long for a line of its own breaks after a hyphen or at a soft
    /// hyphen, which then shows as a hyphen.</summary>
    static IEnumerable<string> Wrapped(string line, TextMeasure measure, float width)
    {
        var current = "";
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (var piece in Pieces(word, measure, width))
            {
                string longer = current.Length == 0 ? piece : current + " " + piece;
                if (current.Length > 0 && measure.Width(longer) > width)
                {
                    yield return current;
                    current = piece;
                }
                else current = longer;
            }
        }
        yield return current;
    }

    static List<string> Pieces(string word, TextMeasure measure, float width)
    {
        var pieces = new List<string>();
        int start = 0;
        while (measure.Width(Unhyphenated(word[start..])) > width)
        {
            // The last break whose first part fits, else the first break of all.
            int cut = -1;
            for (int i = start; i < word.Length - 1; i++)
                if (word[i] is SoftHyphen or '-' && (cut < 0 || measure.Width(Head(word, start, i)) <= width)) cut = i;
            if (cut < 0) break;
            pieces.Add(Head(word, start, cut));
            start = cut + 1;
        }
        pieces.Add(Unhyphenated(word[start..]));
        return pieces;
    }

    static string Head(string word, int start, int cut) => Unhyphenated(word[start..cut]) + "-";

    const char SoftHyphen = '\u00AD';

    static string Unhyphenated(string text) => text.Contains(SoftHyphen) ? text.Replace(SoftHyphen.ToString(), "") : text;
}
