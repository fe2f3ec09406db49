using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.board;

/// <summary>The eraser. Its sound comes last: the erase may replay the pad, which plays sounds of its own.</summary>
public sealed class Rubber_Button : Selectable
{
    public override void OnTapped()
    {
        Game_Events.On_Clear_Number_Method();
        SFX_Manager.instance?.PlayAudio(EffectNumber.Eraser);
    }
}
