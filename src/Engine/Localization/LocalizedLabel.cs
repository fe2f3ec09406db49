using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Localization;

/// <summary>Keeps the text label on its object in the current language's text of one phrase.</summary>
public sealed class LocalizedLabel : Component
{
    public string PhraseName { get; set; } = "";

    protected internal override void OnEnable()
    {
        World.Localization.LanguageChanged += Apply;
        Apply();
    }

    protected internal override void OnDisable() => World.Localization.LanguageChanged -= Apply;

    void Apply()
    {
        if (GetComponent<Text>() is { } label) label.Content = World.Localization.GetTranslation(PhraseName) ?? "";
    }
}
