using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.settings;

/// <summary>Closes a panel through its animation controller: the "Close" clip's moments call back into
/// <see cref="Play_Close_Audio"/> and <see cref="Deactivate"/>, as the layout binds them.</summary>
public sealed class Close_Panel : Component
{
    public const string CloseTrigger = "Close";

    Animator _anim = null!;

    protected override void OnStart() => _anim = GetComponent<Animator>()!;

    /// <summary>The argument is not used: the animation decides what goes.</summary>
    public void Deactivate_Objects(GameObject? obj) => _anim.SetTrigger(CloseTrigger);

    public void Activate_Objects(GameObject obj) => obj.SetActive(true);

    public void Deactivate() => GameObject.SetActive(false);

    public void Play_Open_Audio() => SFX_Manager.instance?.PlayAudio(EffectNumber.PanelOpen);

    public void Play_Close_Audio() => SFX_Manager.instance?.PlayAudio(EffectNumber.PanelClose);
}
