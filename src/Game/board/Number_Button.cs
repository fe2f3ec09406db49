using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.board;

/// <summary>A digit of the entry pad. It only tells the hub; the selected square acts.</summary>
public sealed class Number_Button : Selectable
{
    public int value;
    public GameObject? BlockForNumberButton;

    /// <summary>Interactable is not consulted: a blocked digit is a disabled component, which takes no taps.</summary>
    public override void OnTapped()
    {
        SFX_Manager.instance?.PlayAudio(EffectNumber.Tap);
        Game_Events.Update_Square_Number_Method(value);
    }

    /// <summary>Held, the digit shows where it can go until the press ends, and is not entered.</summary>
    public override void OnHeld() => World.FindObjectOfType<DigitFilter>()?.Hold(this);

    /// <summary>The other button (or Shift and the digit) keeps the digit shown until it is chosen again.</summary>
    public override void OnAlternateTap() => World.FindObjectOfType<DigitFilter>()?.Choose(value);
}
