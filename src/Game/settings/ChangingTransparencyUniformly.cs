using Sudoku.Engine.UI;

namespace Sudoku.Game.settings;

/// <summary>Shows the changing value as the alpha of an image's colour.</summary>
public class ChangingTransparencyUniformly : ChangingFloatUniformly
{
    public Image ImageWhichTransparencyWillBeChanged = null!;

    public void SetTransparency(float newTransparency) =>
        ImageWhichTransparencyWillBeChanged.Color = ImageWhichTransparencyWillBeChanged.Color.WithAlpha(newTransparency);

    protected override void ApplyValue(float value) => SetTransparency(value);
}
