using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI;
using Sudoku.Game;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests.Text;

/// <summary>Every panel in every language, tall and wide, fitted with the real font as the window fits it: no sentence
/// is squeezed below the common body size, and no label of a row or a column is drawn visibly smaller than its neighbours.
/// The statistics panel has stricter rules of its own: <see cref="StatisticsTextTests"/>.
/// A class per window size for the panels and one for "Show me"'s sentences, so the six run side by side.</summary>
public abstract class PanelTextSizeTests(int width, int height, PanelStates.State[] states)
{
    public static TheoryData<string> Languages() => new(Phrases.Languages);

    public sealed class TallPanels() : PanelTextSizeTests(540, 960, PanelStates.Panels);

    public sealed class TallSentences() : PanelTextSizeTests(540, 960, PanelStates.Sentences);

    public sealed class WidePanels() : PanelTextSizeTests(1280, 720, PanelStates.Panels);

    public sealed class WideSentences() : PanelTextSizeTests(1280, 720, PanelStates.Sentences);

    public sealed class FullHdPanels() : PanelTextSizeTests(1920, 1080, PanelStates.Panels);

    public sealed class FullHdSentences() : PanelTextSizeTests(1920, 1080, PanelStates.Sentences);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Sentences_keep_the_body_size_and_rows_keep_one_size(string language)
    {
        Assert.True(ScreenTexts.HaveFont, "No system font to measure with (.ci/run installs DejaVu Sans).");
        using var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings { Language = language }));
        host.Resize(width, height);
        var texts = new ScreenTexts();
        var faults = new List<string>();
        foreach (var state in states)
        {
            PanelStates.Show(host, state);
            var drawn = texts.Read(host, width, height);
            int body = ScreenTexts.Pixels(host, TypeScale.Body, width, height);
            faults.AddRange(SqueezedSentences(drawn, body).Select(t => $"{state.Name}: sentence {t}, body is {body} px"));
            faults.AddRange(UnevenRows(drawn).Select(row => $"{state.Name}: row of unequal sizes: " + string.Join("; ", row)));
            faults.AddRange(SqueezedBarLabels(drawn).Select(t => $"{state.Name}: assist bar label {t}"));
            faults.AddRange(SqueezedToolCaptions(drawn).Select(t => $"{state.Name}: tool caption {t}"));
            faults.AddRange(CrowdedTitles(host, drawn, texts.Scale).Select(gap => $"{state.Name}: title {gap}"));
            faults.AddRange(drawn.Where(t => t.Label.Content == "-").Select(t => $"{state.Name}: a hyphen for a dash {t}"));
        }
        Assert.True(faults.Count == 0, $"{language} {width}x{height}:\n" + string.Join("\n", faults));
    }

    /// <summary>A sentence is any label but a button's caption that the game wraps as prose, or that holds three
    /// words or more and shares no row's size.</summary>
    static IEnumerable<DrawnText> SqueezedSentences(IEnumerable<DrawnText> drawn, int body) =>
        drawn.Where(t => !t.IsCaption && (t.Label.Wraps || (t.Words >= 3 && t.Label.Group is null)))
            .Where(t => t.DrawnPixels < body);

    const int ReadableBarPixels = 14, ReadableToolPixels = 12, TitleClearance = 16;

    /// <summary>The assist bar's captions keep one line each, unhyphenated, at a size that reads.</summary>
    static IEnumerable<DrawnText> SqueezedBarLabels(IEnumerable<DrawnText> drawn) =>
        drawn.Where(t => t.Path.Contains("/AssistBar/", StringComparison.Ordinal))
            .Where(t => t.Lines.Length > 1 || t.DrawnPixels < ReadableBarPixels);

    /// <summary>The captions under the tools' icons read: a long one takes a second line before it shrinks.</summary>
    static IEnumerable<DrawnText> SqueezedToolCaptions(IEnumerable<DrawnText> drawn) =>
        drawn.Where(t => t.Path.Contains("/Tools/", StringComparison.Ordinal) && t.Label.GameObject.Name == "Caption")
            .Where(t => t.DrawnPixels < ReadableToolPixels);

    /// <summary>The top bar's title keeps clear of the controls beside it.</summary>
    static IEnumerable<string> CrowdedTitles(HeadlessHost host, IEnumerable<DrawnText> drawn, float scale)
    {
        foreach (var title in drawn.Where(t => t.Path.EndsWith("/TopBar/ModeLabel", StringComparison.Ordinal)))
            foreach (var control in title.Label.GameObject.Parent!.Children.Where(c => c.ActiveSelf && c.GetComponent<Button>() is not null))
            {
                var (left, right) = ScreenTexts.Across(control, scale);
                float gap = left >= title.Ink.Right ? left - title.Ink.Right : title.Ink.Left - right;
                if (gap < TitleClearance) yield return $"{title} is {gap:0.#} px from {control.Name}";
            }
    }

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
