using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.Services;

/// <summary>What the game may ask of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The folder where the game keeps its files; it exists when the game starts, or writes fail softly.</summary>
    string DataFolder { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The screen (the window's drawable area) in whole pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>The part of the screen not covered by notches or rounded corners, in pixels, origin lower left.</summary>
    RectF SafeArea { get; }

    /// <summary>Whether the display may dim while the game runs.</summary>
    bool KeepScreenAwake { get; set; }

    /// <summary>Asks the program to end after the current frame; the game is quit properly first.</summary>
    void Quit();
}
