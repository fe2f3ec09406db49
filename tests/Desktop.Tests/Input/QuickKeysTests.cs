/*
 * Types keys into the real game without drawing a window and checks that presses arriving between
 * two frames are neither lost nor merged. The constructor brings up the menu and then an easy new
 * game; Type queues keys through the translator and steps the host until no input is pending.
 * Tests then read the squares' digits, notes and selection.
 */
using Sudoku.Desktop.Input;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Game;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests.Input;

/// <summary>Keys typed faster than the frames, sent through the translator into the real game headless: every
/// press counts, in the order typed.</summary>
public sealed class QuickKeysTests : IDisposable
{
    readonly HeadlessHost _host;
    readonly InputTranslator _input;

    public QuickKeysTests()
    {
        _host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings()));
        _host.Load(ScreenNames.Menu);
        // The mode is set on the instance that is there once the menu has loaded, and it has to be
        // set before the game screen loads and deals the board.
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);
        Difficulty_Level.instance!.Set_Continue_Previous_Game(false);
        _host.Load(ScreenNames.GamePlay);
        _input = new InputTranslator(_host.World, p => p);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The deal decides which squares are free, so the first one is searched for; First throws if
    /// there is none.
    /// </summary>
    Grid_Layout EmptySquare() => _host.Get<Grid>("Canvas/Board/Grid").grid_squares
        .Select(s => s.GetComponent<Grid_Layout>()!).First(s => !s.Get_Has_DEfault_Value && s.Get_Square_Number == 0);

    /// <summary>Sends the keys in one batch, as a fast typist between two frames would, then runs frames until the
    /// world has taken all of them.</summary>
    void Type(params Key[] keys)
    {
        foreach (var key in keys) _input.Handle(WindowEvent.KeyDown(key), now: 0);
        // The first frame runs even when nothing is pending. The limit of 20 frames turns input
        // that never drains into a failed assertion instead of an endless loop.
        for (int i = 0; i < 20 && (i == 0 || _host.World.InputPending); i++) _host.Step();
        Assert.False(_host.World.InputPending);
    }

    /// <summary>
    /// An odd number of 3s leaves the note on and an even number leaves a blank; the 5 in between
    /// must not disturb that count.
    /// </summary>
    public static TheoryData<string, Key[], string> NoteKeys => new()
    {
        { "3 once", [Key.Digit3], "3" },
        { "3 twice", [Key.Digit3, Key.Digit3], " " },
        { "3 three times", [Key.Digit3, Key.Digit3, Key.Digit3], "3" },
        { "3 5 3", [Key.Digit3, Key.Digit5, Key.Digit3], " " },
    };

    [Theory]
    [MemberData(nameof(NoteKeys), DisableDiscoveryEnumeration = true)]
    public void Each_press_of_a_digit_in_note_mode_toggles_its_note(string name, Key[] keys, string noteThree)
    {
        var square = EmptySquare();
        _host.World.Tap(square.GameObject);
        Type(Key.N);

        Type(keys);

        // Notes are indexed from zero, so digit 3 is at index 2.
        Assert.True(noteThree == square.Get_Square_Notes()[2], $"{name}: note 3 is '{square.Get_Square_Notes()[2]}'");
    }

    [Fact]
    public void Note_mode_typed_just_before_a_digit_makes_it_a_note()
    {
        var square = EmptySquare();
        _host.World.Tap(square.GameObject);

        Type(Key.N, Key.Digit4);

        Assert.Equal(0, square.Get_Square_Number);
        Assert.Equal("4", square.Get_Square_Notes()[3]);
    }

    [Fact]
    public void A_move_typed_twice_moves_twice()
    {
        // Ending on index 2 means the first press lands on square 0 and the other two move one
        // square each; a lost press would stop short.
        Type(Key.Right, Key.Right, Key.Right);

        Assert.True(_host.Get<Grid>("Canvas/Board/Grid").grid_squares[2].GetComponent<Grid_Layout>()!.Is_Selected);
    }
}
