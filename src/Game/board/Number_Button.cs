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
}
