using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>The one effects player; an effect's number is its clip's place in <see cref="audioClips"/>.</summary>
public sealed class SFX_Manager : Component
{
    static readonly ClassLevel<SFX_Manager?> Registered = new();

    public static SFX_Manager? instance { get => Registered.Value; set => Registered.Value = value; }

    AudioSource? _audio;

    public AudioClip[] audioClips = Array.Empty<AudioClip>();

    protected override void OnCreate()
    {
        if (!FirstInstance.Claim(Registered, this)) return;
        World.KeepAcrossScreens(GameObject);
    }

    protected override void OnStart() => _audio = GetComponent<AudioSource>();

    /// <summary>Cuts off whatever effect is playing: there is one source.</summary>
    public void PlayAudio(int clipNumber)
    {
        if (_audio is null || clipNumber < 0 || clipNumber >= audioClips.Length) return;
        _audio.Clip = audioClips[clipNumber];
        _audio.Play();
    }
}
