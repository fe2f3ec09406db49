using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.game_flow;

/// <summary>Says what a number of the win panel is: the count <see cref="Win"/> writes into its label, shown as
/// "+4 cups" in the current language, in the form its count takes. The label with the bare count stays out of sight.</summary>
public sealed class RewardWording : Component
{
    public Text Count = null!;
    public Text Shown = null!;
    public string PhraseName = "";

    (string Count, string Language) _worded;

    protected override void OnFrame()
    {
        var now = (Count.Content, World.Localization.CurrentLanguage);
        if (now == _worded) return;
        _worded = now;
        Shown.Content = int.TryParse(Count.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)
            ? CountedPhrase.Format(World.Localization.GetTranslation(PhraseName) ?? "+{0}", count)
            : "";
    }
}
