/*
 * Follows the night button of the gameplay screen and the things that must change with it: its
 * icon, two stored keys, the note labels and the white panels beside a selected square. Most tests
 * build a BoardFixture, optionally with a stored theme, tap the control and compare the result
 * with the day or night state. One test builds its own button to try the setting that stops an
 * icon from flipping.
 */
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.themes;

/// <summary>The gameplay screen's night-mode control and what follows it: icon, notes, white panels, stored keys.</summary>
public class NightModeTests
{
    const string Control = "Canvas/TopBar/NightButton";

    static NightThemeButton IconOf(BoardFixture board) => board.Host.Get<NightThemeButton>(Control);

    /// <summary>
    /// Null leaves the key unset and gives day, as 0 does; a value other than 0 counts as night,
    /// which the case with 7 covers.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    public void The_icon_is_chosen_on_creation_from_the_stored_set(int? stored, bool night)
    {
        using var board = new BoardFixture(host =>
        {
            // The pattern matches only when there is a value, so the null case really leaves the
            // key out instead of storing 0.
            if (stored is { } value) host.World.Prefs.SetInt("Theme_Changed", value);
        });
        var icon = IconOf(board);
        Assert.Equal(night, icon.change_theme_to_dark);
        Assert.Same(night ? icon.Sprite_For_Night_Theme : icon.Sprite_For_Day_Theme, icon.TheImage!.Sprite);
    }

    [Fact]
    public void Two_taps_bring_the_night_icon_back_and_the_keys_agree_after_each()
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("Theme_Changed", 1));
        var icon = IconOf(board);
        var prefs = board.Host.World.Prefs;

        board.Host.Tap(Control);
        Assert.Same(icon.Sprite_For_Day_Theme, icon.TheImage!.Sprite);
        // The two keys are separate records of the same state and must move together: both 0 after
        // the tap to day, both 1 after the tap back.
        Assert.Equal((0, 0), (prefs.GetInt("Theme_Changed"), prefs.GetInt("Toggle_is_nightmode")));
        board.Host.Tap(Control);
        Assert.Same(icon.Sprite_For_Night_Theme, icon.TheImage!.Sprite);
        Assert.Equal((1, 1), (prefs.GetInt("Theme_Changed"), prefs.GetInt("Toggle_is_nightmode")));
        Assert.Equal(0, prefs.GetInt("Number_Theme_Changed")); // the pad's own flag flips twice from its own start
    }

    /// <summary>
    /// An odd number of presses is needed to tell the cases apart, since after two presses a
    /// flipping icon would be back on its day picture as well.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_an_icon_that_should_change_state_flips_on_taps(bool changes, int flipsAfterThreeTaps)
    {
        using var board = new BoardFixture();
        var day = new TintedPicture(Art.IconOf(Icon.Moon), Color.White);
        var night = new TintedPicture(Art.IconOf(Icon.Sun), Color.White);
        var control = new GameObject("Other");
        var image = control.AddComponent<Image>();
        var button = control.AddComponent<Button>();
        var icon = control.AddComponent<NightThemeButton>();
        (icon.Sprite_For_Day_Theme, icon.Sprite_For_Night_Theme, icon.TheImage, icon.TheButton) = (day, night, image, button);
        icon.ShouldThisButtonChangeState = changes;
        // Attached only after the pictures, the image, the button and the flag are set, so the
        // icon has what it needs when it joins the screen.
        board.Host.Get("Canvas").AddChild(control);

        Assert.Same(day, image.Sprite);
        for (int i = 0; i < 3; i++) button.Press();
        Assert.Same(flipsAfterThreeTaps == 1 ? night : day, image.Sprite);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    public void Notes_take_the_colour_of_the_dark_panel_state_at_start_and_after_each_tap(int? stored)
    {
        using var board = new BoardFixture(host =>
        {
            if (stored is { } value) host.World.Prefs.SetInt("Theme_Changed", value);
        });
        var notes = board.Grid.GetComponent<SettingColorOfNotesDependingOnNightmode>()!;
        // Reads the live flag on each call, so the same function gives the other set's note colour
        // after the tap.
        Color Expected() => Change_Grid_Color.instance!.change_theme_to_dark ? BoardColourSet.Dark.Note : BoardColourSet.Light.Note;

        // Nine note labels in each of 81 squares make 729. The count also keeps the colour checks
        // from passing on an empty list.
        Assert.Equal(81 * 9, notes.TextWhichShouldBeChanged.Count);
        Assert.All(notes.TextWhichShouldBeChanged, label => Assert.Equal(Expected(), label.Color));
        board.Host.Tap(Control);
        Assert.All(notes.TextWhichShouldBeChanged, label => Assert.Equal(Expected(), label.Color));
    }

    [Fact]
    public void Switching_night_off_hides_the_white_panels_and_selection_shows_them_only_at_night()
    {
        using var board = new BoardFixture();
        // Relies on the child order of a square: index 4 is the white panel.
        bool Panel(int i) => board.Square(i).GameObject.GetChild(4).ActiveSelf;

        board.Host.Tap(Control);
        board.TapSquare(40);
        // Square 40 is the centre, at row 4 and column 4. Square 36 shares its row, 4 its column
        // and 30 its box, while 0 shares none of them and must stay hidden.
        Assert.True(Panel(36) && Panel(4) && Panel(30));
        Assert.False(Panel(0));

        board.Host.Tap(Control);
        Assert.All(Enumerable.Range(0, 81), i => Assert.False(Panel(i)));
        // Selecting the same square by day must leave the panels hidden, so the selection has to
        // check the theme as well as the lines.
        board.TapSquare(40);
        Assert.All(Enumerable.Range(0, 81), i => Assert.False(Panel(i)));
    }

    [Fact]
    public void Night_mode_switched_on_with_a_square_selected_highlights_its_lines_at_once()
    {
        using var board = new BoardFixture();
        bool Panel(int i) => board.Square(i).GameObject.GetChild(4).ActiveSelf;
        // Selection comes before the switch here, the reverse of the test above: the tap on the
        // control must itself bring up the panels for a square that is already selected.
        board.TapSquare(40);

        board.Host.Tap(Control);

        Assert.True(Panel(36) && Panel(4) && Panel(30), "The selected square's row, column and box show their panels.");
        Assert.False(Panel(0));
    }
}
