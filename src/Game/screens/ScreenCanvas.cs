using Sudoku.Engine.Objects;
using Sudoku.Game.game_flow;
using Sudoku.Game.settings;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The canvas each screen is built on, kept inside the display's safe area.</summary>
public static class ScreenCanvas
{
    public static GameObject Fitted()
    {
        var canvas = Stretched("Canvas");
        canvas.AddComponent<Safe_Area>();
        return canvas;
    }

    /// <summary>The canvas of the menu and of the gameplay screen: marked as opened once the objects that persist
    /// have been placed, with the chosen theme's background and the way back to the menu.</summary>
    public static (GameObject Canvas, GameObject Background, Main_Menu_Button Menu) Open(GameSettings settings)
    {
        var canvas = Fitted();
        Persistent.MarkOpened(canvas, settings);
        var background = ThemeChoice.Background(canvas);
        return (canvas, background, canvas.AddComponent<Main_Menu_Button>());
    }
}
