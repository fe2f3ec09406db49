/*
 * Starts the game on the board with note mode on, asks for a hint by tap, key or mouse, and checks
 * the line that explains the refusal: its words, its place and when it goes. InNoteMode prepares
 * the host, and Shown reads the line's state. Input is followed by a Step before the result is
 * read, so that the game has a frame to respond.
 */
using System.Numerics;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>Hint cannot be pressed in note mode, and a line says so: on a tap, its key or the mouse over it, under
/// the button and clear of the board, in both layouts, until a few seconds pass or the player does something else.</summary>
public sealed class DisabledReasonTests
{
    const string Hint = "Canvas/Tools/HintButton";
    const string Line = "Canvas/ReasonHintButton/Line";

    /// <summary>
    /// One upright window and one wide one, to cover both layouts.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 1280, 720 } };

    /// <summary>
    /// The size is set before the board loads, so the scene starts in the layout under test. The
    /// caller disposes the host.
    /// </summary>
    static HeadlessHost InNoteMode(int width, int height)
    {
        var host = GameHost.StartOnBoard(beforeLoad: h => h.Resize(width, height));
        host.Tap("Canvas/Tools/NoteButton");
        host.Step();
        return host;
    }

    /// <summary>
    /// Also false when a parent is switched off, which ActiveSelf would not tell.
    /// </summary>
    static bool Shown(HeadlessHost host) => host.Get(Line).ActiveInHierarchy;

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_tap_on_hint_in_note_mode_says_why_under_the_button_clear_of_the_board(int width, int height)
    {
        using var host = InNoteMode(width, height);
        // Switching notes on must not bring up the line by itself.
        Assert.False(Shown(host));

        host.Tap(Hint);
        host.Step();

        Assert.True(Shown(host));
        Assert.Equal("No hints while notes are on", host.TextOf(Line + "/Text"));
        var line = host.Get(Line).Transform.BoundsOnCanvas();
        var button = host.Get(Hint).Transform.BoundsOnCanvas();
        var board = host.Get("Canvas/Board").Transform.BoundsOnCanvas();
        // Y grows upwards on the canvas, so the top of the line has to be at or below the button's
        // lower edge.
        Assert.True(line.YMax <= button.Y, "The line should lie under the button.");
        Assert.False(Overlap(line, board), "The line covers the board.");
        // With two opposite corners inside the canvas, the whole rectangle is inside.
        Assert.True(host.World.CanvasRect.Contains(new Vector2(line.X, line.Y)) && host.World.CanvasRect.Contains(new Vector2(line.XMax, line.YMax)),
            "The line leaves the window.");
    }

    public static TheoryData<string, Action<HeadlessHost>> Endings => new()
    {
        { "a few seconds", host => host.Run(DisabledReason.Seconds + 0.1) },
        { "a tap on a square", host => host.World.Tap(host.Get<Sudoku.Game.board.Grid>("Canvas/Board/Grid").grid_squares[0]) },
        { "note mode off", host => host.Tap("Canvas/Tools/NoteButton") },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_line_goes_after(string ending, Action<HeadlessHost> end)
    {
        using var host = InNoteMode(540, 960);
        host.Tap(Hint);
        host.Step();
        // Only half the time passes first, so when a tap ends the line, its time limit cannot be
        // the cause.
        host.Run(DisabledReason.Seconds / 2);
        Assert.True(Shown(host), $"The line went before {ending}.");

        end(host);
        host.Step();

        Assert.False(Shown(host), $"The line stays after {ending}.");
    }

    [Fact]
    public void The_hint_key_and_the_mouse_over_the_button_say_it_too_and_a_hint_that_can_be_had_says_nothing()
    {
        using var host = InNoteMode(540, 960);
        host.World.KeyDown(Key.H);
        host.Step();
        Assert.True(Shown(host));
        // Lets the line from the key run out, so that its next showing is due to the mouse alone.
        host.Run(DisabledReason.Seconds + 0.1);

        var button = host.Get(Hint).Transform.BoundsOnCanvas();
        host.World.PointerMoved(button.Center);
        host.Step();
        Assert.True(Shown(host));
        // Moves off the button to a corner; the line must go on the next frame without waiting for
        // its seconds to pass.
        host.World.PointerMoved(new Vector2(1, 1));
        host.Step();
        Assert.False(Shown(host));

        // With notes off the hint can be had, so the same tap must leave the line hidden.
        host.Tap("Canvas/Tools/NoteButton");
        host.Tap(Hint);
        host.Step();
        Assert.False(Shown(host));
    }

    [Theory]
    [InlineData("Deutsch", "Keine Tipps, solange Notizen an sind")]
    [InlineData("Русский", "Подсказки недоступны в режиме заметок")]
    public void The_line_speaks_the_players_language(string language, string said)
    {
        using var host = InNoteMode(540, 960);
        // Changed while the board is already up, so the line must not keep words from the language
        // the game started in.
        host.World.Localization.SetLanguage(language);
        host.Tap(Hint);
        host.Step();

        Assert.Equal(said, host.TextOf(Line + "/Text"));
    }

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap: one ending at 10
    /// and one starting at 10 give false.
    /// </summary>
    static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
