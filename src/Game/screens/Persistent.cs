using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.settings;
using Sudoku.Game.common;

namespace Sudoku.Game.screens;

/// <summary>The objects that outlive every screen. Each screen that holds them brings a copy, which removes itself
/// when the first one is alive, so any screen can be the first.</summary>
public static class Persistent
{
    public static GameObject GameState()
    {
        var state = new GameObject("Difficulty_Level");
        state.AddComponent<Difficulty_Level>();
        return state;
    }

    public static GameObject EffectsPlayer(GameSettings settings)
    {
        var player = new GameObject(ObjectNames.SFXManager);
        player.AddComponent<AudioSource>();
        player.AddComponent<SFX_Manager>().audioClips = settings.Effects();
        return player;
    }
}
