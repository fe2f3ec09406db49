/*
 * Checks the conversion between game modes and their display texts in both directions. Matching is
 * exact: case, underscores and blanks count, and a text that names no mode gives Not_Set. A single
 * space is the text for Not_Set and for values outside the enum.
 */
using Sudoku.Game.board;

namespace Sudoku.Game.Tests.board;

public sealed class Difficulty_LevelTests
{
    [Theory]
    [InlineData("Easy", Game_Modes.Easy)]
    [InlineData("Medium", Game_Modes.Medium)]
    [InlineData("Hard", Game_Modes.Hard)]
    [InlineData("Expert", Game_Modes.Expert)]
    [InlineData("Daily Puzzle", Game_Modes.DailyPuzzle)]
    [InlineData("Daily_Puzzle", Game_Modes.Not_Set)]
    [InlineData("easy", Game_Modes.Not_Set)]
    [InlineData("", Game_Modes.Not_Set)]
    [InlineData(" ", Game_Modes.Not_Set)]
    public void A_mode_text_names_its_mode_exactly_and_anything_else_names_none(string text, Game_Modes mode)
    {
        // Starting from Hard shows that an unknown text resets the mode instead of leaving the old
        // one.
        var state = new Difficulty_Level { game_modes = Game_Modes.Hard };

        state.Set_GameMode(text);

        Assert.Equal(mode, state.game_modes);
    }

    [Theory]
    [InlineData(Game_Modes.Easy, "Easy")]
    [InlineData(Game_Modes.Medium, "Medium")]
    [InlineData(Game_Modes.Hard, "Hard")]
    [InlineData(Game_Modes.Expert, "Expert")]
    [InlineData(Game_Modes.DailyPuzzle, "Daily Puzzle")]
    [InlineData(Game_Modes.Not_Set, " ")]
    [InlineData((Game_Modes)9, " ")]
    [InlineData((Game_Modes)(-1), " ")]
    public void A_mode_reads_as_its_display_text_and_reads_back_as_itself(Game_Modes mode, string text)
    {
        var state = new Difficulty_Level { game_modes = mode };

        Assert.Equal(text, state.Get_Game_Mode());
        state.Set_GameMode(state.Get_Game_Mode());
        // A value such as 9 reads as a space, which reads back as Not_Set, so only playable modes
        // survive the round trip.
        Assert.Equal(GameModeNames.Playable.Contains(mode) ? mode : Game_Modes.Not_Set, state.game_modes);
    }
}
