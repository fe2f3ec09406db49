using Sudoku.Engine.Hosting;
using Sudoku.Game;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests.Text;

/// <summary>Every panel in every language, tall and wide, fitted with the real font as the window fits it: no sentence
/// is squeezed below the common body size, and no label of a row or a column is drawn visibly smaller than its neighbours.</summary>
[Collection(HeadlessGame.Name)]
public sealed class PanelTextSizeTests
{
    public static TheoryData<string, int, int> Windows()
    {
        var rows = new TheoryData<string, int, int>();
        foreach (var language in Phrases.Languages)
            foreach (var (w, h) in new[] { (540, 960), (1280, 720), (1920, 1080) })
                rows.Add(language, w, h);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Sentences_keep_the_body_size_and_rows_keep_one_size(string language, int width, int height)
    {
        Assert.True(ScreenTexts.HaveFont, "No system font to measure with (.ci/run installs DejaVu Sans).");
        using var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings { Language = language }));
        host.Resize(width, height);
        var texts = new ScreenTexts();
        var faults = new List<string>();
        foreach (var state in PanelStates.All)
        {
            PanelStates.Show(host, state);
            var drawn = texts.Read(host, width, height);
            int body = ScreenTexts.Pixels(host, TypeScale.Body, width, height);
            faults.AddRange(SqueezedSentences(drawn, body).Select(t => $"{state.Name}: sentence {t}, body is {body} px"));
            faults.AddRange(UnevenRows(drawn).Select(row => $"{state.Name}: row of unequal sizes: " + string.Join("; ", row)));
        }
        Assert.True(faults.Count == 0, $"{language} {width}x{height}:\n" + string.Join("\n", faults));
    }

    /// <summary>A sentence is any label but a button's caption that the game wraps as prose, or that holds three
    /// words or more and shares no row's size.</summary>
    static IEnumerable<DrawnText> SqueezedSentences(IEnumerable<DrawnText> drawn, int body) =>
        drawn.Where(t => !t.IsCaption && (t.Label.Wraps || (t.Words >= 3 && t.Label.Group is null)))
            .Where(t => t.DrawnPixels < body);

    /// <summary>Labels asked at one size that read as a set: side by side or one under another under one parent, or
    /// the same part of repeated rows (each switch's caption). They are drawn within a pixel of each other.</summary>
    static IEnumerable<IEnumerable<DrawnText>> UnevenRows(IReadOnlyList<DrawnText> drawn) =>
        new Func<DrawnText, object?>[]
        {
            t => (t.Owner.Parent, MathF.Round(t.Owner.Transform.LocalPosition.Y)),
            t => (t.Owner.Parent, MathF.Round(t.Owner.Transform.LocalPosition.X)),
            t => (t.Owner.Parent?.Parent, t.Owner.Name, MathF.Round(t.Owner.Transform.LocalPosition.X)),
        }.SelectMany(set => drawn.GroupBy(t => (set(t), t.Label.FontSize, t.Label.Weight)))
            .Where(row => row.Count() > 1 && row.Max(t => t.DrawnPixels) - row.Min(t => t.DrawnPixels) > 1)
            .Select(row => row.AsEnumerable());
}
