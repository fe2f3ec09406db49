using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.board;

/// <summary>Switches pencil-note mode. While it is on, the hint button rests. A long press (or the other mouse button)
/// switches the second note mode, corner marks, which is note mode too; a tap then ends both.</summary>
public sealed class Note_Button : Selectable
{
    public Picture? on_image;
    public Picture? off_image;
    public Color note_color;
    public Text? notes_text;
    public Image? note_image;
    public Selectable? hint_button;

    /// <summary>Shown while digits write corner marks.</summary>
    public GameObject? CornerBadge;

    public bool active { get; private set; }

    /// <summary>Digits write corner marks instead of centre notes.</summary>
    public bool CornerMode { get; set; }

    protected override void OnStart() => active = false;

    public override void OnHeld() => Toggle_Corner_Mode();

    /// <summary>Corner marks on, with note mode; or off, and note mode with them.</summary>
    public void Toggle_Corner_Mode()
    {
        if (!Interactable) return;
        bool corners = !CornerMode;
        if (active != corners) OnTapped();
        else SFX_Manager.instance?.PlayAudio(EffectNumber.Tap);
        ShowCornerMode(corners);
    }

    void ShowCornerMode(bool on)
    {
        CornerMode = on;
        CornerBadge?.SetActive(on);
    }

    public override void OnTapped()
    {
        if (!Interactable) return;
        ShowCornerMode(false);
        SFX_Manager.instance?.PlayAudio(EffectNumber.Tap);
        active = !active;
        if (note_image is not null)
        {
            note_image.Sprite = active ? on_image : off_image;
            note_image.Color = active ? note_color : Color.White;
        }
        if (hint_button is not null) hint_button.Interactable = !active;
        Game_Events.On_Not_Active_Method(active);
    }

    public void Initialize_Language_Localization() { }
}
