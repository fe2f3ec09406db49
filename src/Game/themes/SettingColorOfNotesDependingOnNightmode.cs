using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.themes;

/// <summary>Colours every pencil note by the dark panel's state. It sits on the board object, whose children are the
/// squares; a square's child 2 holds its nine note labels.</summary>
public sealed class SettingColorOfNotesDependingOnNightmode : Component
{
    public Component? PanelForNightMode;
    public Color ColorIfNightmode;
    public Color ColorIfNotNightmode;
    public List<Text> TextWhichShouldBeChanged = new();

    protected override void OnStart()
    {
        InitializeListWithText();
        SetColorOfTheText();
    }

    public void InitializeListWithText()
    {
        foreach (var square in GameObject.Children)
        {
            if (square.ChildCount <= 2) continue;
            foreach (var note in square.GetChild(2).Children)
                if (note.GetComponent<Text>() is { } label) TextWhichShouldBeChanged.Add(label);
        }
    }

    public void SetColorOfTheText()
    {
        var colour = PanelForNightMode is { Enabled: true } ? ColorIfNightmode : ColorIfNotNightmode;
        foreach (var label in TextWhichShouldBeChanged) label.Color = colour;
    }
}
