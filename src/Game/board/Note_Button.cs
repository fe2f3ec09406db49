/*
 * Flips the note-mode flag on each accepted tap, then brings the button's picture and colour and
 * the hint button into line with it and passes the new state to Game_Events. Mode starts off.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.board;

/// <summary>Switches pencil-note mode. While it is on, the hint button rests.</summary>
public sealed class Note_Button : Selectable
{
    public Picture? on_image;
    public Picture? off_image;
    public Color note_color;
    public Text? notes_text;
    public Image? note_image;
    public Selectable? hint_button;

    public bool active { get; private set; }

    protected override void OnStart() => active = false;

    public override void OnTapped()
    {
        // A resting button ignores the tap entirely: no sound, no change of mode and no event.
        if (!Interactable) return;
        SFX_Manager.instance?.PlayAudio(EffectNumber.Tap);
        // Flipped before the rest, since every step below reads the new value.
        active = !active;
        if (note_image is not null)
        {
            note_image.Sprite = active ? on_image : off_image;
            note_image.Color = active ? note_color : Color.White;
        }
        if (hint_button is not null) hint_button.Interactable = !active;
        // Sends the new state as it is: true when note mode has just been switched on.
        Game_Events.On_Not_Active_Method(active);
    }

    public void Initialize_Language_Localization() { }
}
