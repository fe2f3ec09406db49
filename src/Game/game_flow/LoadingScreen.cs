using System.Collections;
using Sudoku.Engine.Objects;

namespace Sudoku.Game.game_flow;

/// <summary>Loads a screen in the background behind the loading overlay. It loads once: later requests, even for
/// another screen, are ignored, so the splash may ask on every step.</summary>
public sealed class LoadingScreen : Component
{
    // The background load holds at 0.9 until activation is allowed.
    const float Loaded = 0.89f;

    public GameObject LoadingScreenUI = null!;
    public bool IsSceneAlreadyOpening;

    public void LoadScene(string sceneName)
    {
        if (IsSceneAlreadyOpening) return;
        LoadingScreenUI.SetActive(true);
        StartRoutine(LoadInBackground(sceneName));
        IsSceneAlreadyOpening = true;
    }

    IEnumerator LoadInBackground(string sceneName)
    {
        var load = World.Screens.LoadInBackground(sceneName);
        load.AllowSceneActivation = false;
        while (load.Progress <= Loaded) yield return null;
        load.AllowSceneActivation = true;
    }
}
