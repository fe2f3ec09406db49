using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Text;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;

namespace Sudoku.Desktop.Tests.Text;

/// <summary>Every text of a headless screen fitted as the window would fit it: the real draw list, the real font
/// and the scale of a window of the given size.</summary>
public sealed class ScreenTexts
{
    static readonly Lazy<FontSet> Fonts = new(FontSet.Load);

    readonly TextFit _fit = new(weight => Fonts.Value.For(weight));

    public static bool HaveFont => Fonts.Value.Regular is not null;

    public IReadOnlyList<DrawnText> Read(HeadlessHost host, int windowWidth, int windowHeight)
    {
        var list = host.World.BuildDrawList();
        float scale = MathF.Min(windowWidth / list.CanvasWidth, windowHeight / list.CanvasHeight);
        _fit.Clear();
        var fitted = _fit.FitAll(list.Commands, scale);
        var labels = Labels(host.World.Roots).ToList();
        var drawn = new List<DrawnText>();
        for (int i = 0; i < list.Commands.Count; i++)
        {
            var cmd = list.Commands[i];
            if (!cmd.IsText) continue;
            var label = labels.First(l => l.Content == cmd.Text && l.Transform.Rect == cmd.Rect && l.Transform.LocalToCanvas() == cmd.Transform);
            int asked = Math.Clamp((int)MathF.Round(cmd.FontSize * scale), 1, 1024);
            drawn.Add(new DrawnText(label, asked, fitted[i].PixelSize, fitted[i].Lines.Length, DrawnText.OwnerOf(label)));
        }
        return drawn;
    }

    /// <summary>The pixel size of a canvas size at this window's scale, as the renderer rounds it.</summary>
    public static int Pixels(HeadlessHost host, float size, int windowWidth, int windowHeight)
    {
        var canvas = host.World.CanvasRect;
        return (int)MathF.Round(size * MathF.Min(windowWidth / canvas.Width, windowHeight / canvas.Height));
    }

    static IEnumerable<Sudoku.Engine.UI.Text> Labels(IEnumerable<GameObject> objects)
    {
        foreach (var o in objects)
        {
            if (!o.ActiveSelf) continue;
            if (o.GetComponent<Sudoku.Engine.UI.Text>() is { IsActiveAndEnabled: true } label) yield return label;
            foreach (var inner in Labels(o.Children)) yield return inner;
        }
    }
}
