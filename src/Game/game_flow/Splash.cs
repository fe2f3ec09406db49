using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.game_flow;

/// <summary>Fades the splash picture in on fixed steps, shows the loading overlay near the end of the fade and then
/// has the loading screen load the next screen.</summary>
public sealed class Splash : Component
{
    const double OverlayAlpha = 0.7;

    public Image SplashImage = null!;
    public float Coefficient = 1;
    public string NameOfSceneToBeLoaded = "";
    public LoadingScreen LoadingScreen = null!;
    public GameObject LoadingScreenUI = null!;
    public float Alpha;

    protected override void OnFixedStep()
    {
        SplashImage.Color = SplashImage.Color.WithAlpha(Alpha);
        Alpha += World.Time.FixedDeltaTime * Coefficient;
        if (Alpha >= OverlayAlpha) LoadingScreenUI.SetActive(true);
        // Asked again on every later step; the loading screen starts one load only.
        if (Alpha >= 1) LoadingScreen.LoadScene(NameOfSceneToBeLoaded);
    }
}
