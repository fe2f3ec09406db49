using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.screens;

/// <summary>How a panel comes and goes: its shade fades while its card grows from the centre or shrinks back, and the
/// panel is hidden when the card is gone.</summary>
public sealed class PanelMotion
{
    readonly ShowingAndHidingUsingCHangingTransparencyUniformly _fade;
    readonly OpeningAndClosingUsingChangingScaleUniformly _grow;

    PanelMotion(ShowingAndHidingUsingCHangingTransparencyUniformly fade, OpeningAndClosingUsingChangingScaleUniformly grow)
    {
        _fade = fade;
        _grow = grow;
    }

    /// <summary>Puts the animators on the panel, closed: no full card flashes before the first step. The fade comes
    /// first, so on the last step of a close it ends before the shrink hides the panel and stops it mid-way.</summary>
    public static PanelMotion Add(GameObject panel, GameObject card)
    {
        var fade = panel.AddComponent<ShowingAndHidingUsingCHangingTransparencyUniformly>();
        fade.ImageWhichTransparencyWillBeChanged = panel.GetComponent<Image>()!;
        fade.MaximalTransparency = Palette.Shade.A;
        fade.CloaeImmediately();
        var grow = panel.AddComponent<OpeningAndClosingUsingChangingScaleUniformly>();
        grow.ObjectWhichScaleWillBeChanged = card;
        grow.CloaeImmediately();
        return new PanelMotion(fade, grow);
    }

    public bool IsMoving => _grow.IsChangingNow;

    public void Open(float seconds)
    {
        _fade.Open(seconds);
        _grow.Open(seconds);
    }

    public void Close(float seconds)
    {
        _fade.Close(seconds);
        _grow.Close(seconds);
    }
}
