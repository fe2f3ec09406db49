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
        state.AddComponent<DisablingSleepTimeout>();
        return state;
    }

    public static GameObject EffectsPlayer(GameSettings settings)
    {
        var player = new GameObject(ObjectNames.SFXManager);
        player.AddComponent<AudioSource>();
        player.AddComponent<SFX_Manager>().audioClips = settings.Effects();
        return player;
    }

    /// <summary>The looping player, on the source the sound settings keep silent. The first copy stays for the run;
    /// the copies of later loads remove themselves once <see cref="MarkOpened"/> has run.</summary>
    public static GameObject MusicLoop(GameSettings settings)
    {
        var loop = new GameObject(ObjectNames.AudioManager);
        loop.AddComponent<AudioSource>().MixedAhead = true;
        loop.AddComponent<PersistingIfSceneWasNotOpened>().IsSceneOpenedTheFirstTime = settings.ScreensOpened;
        loop.AddComponent<Musicbg>().musicbg = [.. settings.Music()];
        return loop;
    }

    /// <summary>Marks that a screen has been opened; place it after the objects that persist the first time.</summary>
    public static void MarkOpened(GameObject canvas, GameSettings settings) =>
        canvas.AddComponent<MArkingThatSceneWasNotOpenedAtFirstTime>().IsSceneOpenedTheFirstTime = settings.ScreensOpened;
}
