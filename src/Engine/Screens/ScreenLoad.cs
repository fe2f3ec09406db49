namespace Sudoku.Engine.Screens;

/// <summary>A screen being loaded in the background. Its progress climbs to 0.9 while activation is held back;
/// once <see cref="AllowSceneActivation"/> is set, the screen replaces the current one at the end of that frame.</summary>
public sealed class ScreenLoad
{
    internal ScreenLoad(ScreenDefinition screen) => Screen = screen;

    internal ScreenDefinition Screen { get; }

    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; }
    public bool IsDone { get; internal set; }
}
