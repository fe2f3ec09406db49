using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.screens;

/// <summary>A panel that opens over the screen with its sound and motion, and closes the same way.</summary>
public sealed class ModalPanel
{
    public const float MotionTime = 0.3f;

    readonly PanelMotion _motion;
    readonly Close_Panel _sounds;

    ModalPanel(GameObject panel, GameObject card, PanelMotion motion, Close_Panel sounds)
    {
        Panel = panel;
        Card = card;
        _motion = motion;
        _sounds = sounds;
    }

    public GameObject Panel { get; }
    public GameObject Card { get; }
    public bool IsMoving => _motion.IsMoving;

    public static ModalPanel Build(GameObject parent, string name, string titlePhrase, string title, Vector2? cardSize = null)
    {
        var (panel, card, _) = PanelLayout.Build(parent, name, titlePhrase, title, cardSize);
        var motion = PanelMotion.Add(panel, card);
        return new ModalPanel(panel, card, motion, panel.AddComponent<Close_Panel>());
    }

    /// <summary>The control the keyboard's focus starts on when the panel opens: its safe answer.</summary>
    public void FocusesFirst(Selectable control) => Panel.GetComponent<FocusScope>()!.Default = control;

    public void Open()
    {
        _motion.Open(MotionTime);
        _sounds.Play_Open_Audio();
    }

    /// <summary>A tap on the shade around the card then does what <paramref name="close"/> does; the card swallows its
    /// own taps, and the shade takes no keyboard focus, which starts on <paramref name="close"/>.</summary>
    public void ClosesOnShadeTap(Button close)
    {
        var closer = close.GameObject.AddComponent<InvokingOnCLickOfButton>();
        var outside = Widgets.Stretched("Outside", Panel);
        outside.AddImage(Color.Clear);
        outside.SetSiblingIndex(0);
        var shade = outside.AddComponent<Button>();
        shade.TakesFocus = false;
        shade.OnClick.AddListener(closer.InvokeOnClick);
        FocusesFirst(close);
    }

    /// <summary>Ignored while the panel still moves, so a quick second tap cannot leave it half open.</summary>
    public bool Close()
    {
        if (_motion.IsMoving) return false;
        _motion.Close(MotionTime);
        _sounds.Play_Close_Audio();
        return true;
    }
}
