/*
 * Finds the music player and both audio sources once at start, then restores each stored flag and
 * applies it. Both flags are inverted: true means silence. Each change method flips its flag,
 * applies it and stores it as 1 or 0, so the next start restores the same state. Music is switched
 * through the player's Enable and Disable, effects through the source's volume.
 */
using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>The two stored sound settings, music off and effects muted, applied to the music player and to the
/// effects player. A setting never stored leaves its player as it is.</summary>
public sealed class Sound_On_Off : Component
{
    public bool music_state;
    public bool sfx_state;
    public AudioSource? music_manager;
    public AudioSource? sfx_manager;
    public MusicPlayer? Music;

    protected override void OnStart()
    {
        Music = World.Find(ObjectNames.CanvasWithMusicPlayer)?.GetChild(0).GetComponent<MusicPlayer>();
        music_manager = World.Find(ObjectNames.AudioManager)?.GetComponent<AudioSource>();
        // This source is silenced whatever the stored flag says, and nothing in this class raises
        // it again; music_state acts on Music only.
        if (music_manager is not null) music_manager.Volume = 0;
        sfx_manager = World.Find(ObjectNames.SFXManager)?.GetComponent<AudioSource>();
        if (World.Prefs.HasKey(PrefKeys.BGMusicState))
        {
            music_state = World.Prefs.GetInt(PrefKeys.BGMusicState) != 0;
            ApplyMusic();
        }
        else music_state = false;
        if (World.Prefs.HasKey(PrefKeys.SFXState))
        {
            sfx_state = World.Prefs.GetInt(PrefKeys.SFXState) != 0;
            ApplyEffects();
        }
        else sfx_state = false;
    }

    public void Change_Bg_Music_State()
    {
        music_state = !music_state;
        ApplyMusic();
        World.Prefs.SetInt(PrefKeys.BGMusicState, music_state ? 1 : 0);
    }

    public void Change_SFX_State()
    {
        sfx_state = !sfx_state;
        ApplyEffects();
        World.Prefs.SetInt(PrefKeys.SFXState, sfx_state ? 1 : 0);
    }

    public void SaveMusic()
    {
        Music?.Save();
        Music?.StopMusic();
    }

    public void ChangePauseStateOfMusic() => Music?.ChangePauseState();

    void ApplyMusic()
    {
        if (music_state) Music?.Disable();
        else Music?.Enable();
    }

    void ApplyEffects()
    {
        // A stored 1 reads as true and gives volume 0; a stored 0 gives volume 1.
        if (sfx_manager is not null) sfx_manager.Volume = sfx_state ? 0 : 1;
    }
}
