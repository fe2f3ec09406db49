using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Localization;

/// <summary>Keeps the text label on its object in the current language's text of one phrase.</summary>
public sealed class LocalizedLabel : Component
{
    public string PhraseName { get; set; } = "";

    /// <summary>When above zero, a translation longer than this many characters breaks onto two lines at the space
    /// nearest its middle, so a narrow button keeps its font size.</summary>
    public int BreakAbove { get; set; }

    protected internal override void OnEnable()
    {
        World.Localization.LanguageChanged += Apply;
        Apply();
    }

    protected internal override void OnDisable() => World.Localization.LanguageChanged -= Apply;

    void Apply()
    {
        if (GetComponent<Text>() is { } label) label.Content = Broken(World.Localization.GetTranslation(PhraseName) ?? "");
    }

    string Broken(string text)
    {
        if (BreakAbove <= 0 || text.Length <= BreakAbove) return text;
        int middle = text.Length / 2, best = -1;
        for (int i = 0; i < text.Length; i++)
            if (text[i] == ' ' && (best < 0 || Math.Abs(i - middle) < Math.Abs(best - middle))) best = i;
        return best < 0 ? text : text[..best] + "\n" + text[(best + 1)..];
    }
}
