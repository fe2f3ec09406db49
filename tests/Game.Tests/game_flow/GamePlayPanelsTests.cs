/*
 * Drives the real board frame by frame with a fixed step, so the panels' animations can be checked
 * by counting frames. Input comes through the helpers or direct taps and presses; the outcome is
 * read from the paused flag, the panels' active state and scale, and the clip last set on the
 * sound source. Back_Key and Lose_Focus take one step themselves, while Lose_The_Game takes none,
 * which matters wherever steps are counted exactly.
 */
using System.Numerics;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The real gameplay screen: its pause and game-over panels come and go with the animators, and the back key
/// and focus changes reach them.</summary>
public sealed class GamePlayPanelsTests : IDisposable
{
    /// <summary>
    /// Fifteen steps of 0.02 seconds are 0.3 seconds, enough for the pause panel to open or close
    /// fully.
    /// </summary>
    const int Pause_Steps = 15;
    const double Step = 0.02;

    readonly HeadlessHost _host = GameHost.StartOnBoard();

    public void Dispose() => _host.Dispose();

    bool Paused => Difficulty_Level.instance!.paused;
    Engine.Objects.GameObject Pause_Panel => _host.Get("Canvas/PausePanel");
    Vector3 Pause_Card_Scale => _host.Get("Canvas/PausePanel/Card").Transform.LocalScale;
    AudioClip? Sound => _host.Get<AudioSource>("SFXManager").Clip;

    void Steps(int count) => _host.Frames(count, Step);

    void Back_Key()
    {
        _host.World.KeyDown(Key.Escape);
        _host.Step(Step);
    }

    /// <summary>
    /// Focus is only ever reported as lost, so a second call repeats the loss without a return in
    /// between.
    /// </summary>
    void Lose_Focus()
    {
        _host.World.FocusChanged(false);
        _host.Step(Step);
    }

    void Lose_The_Game()
    {
        // Raises the mistake event directly, so the game is lost without a digit on the board and
        // before any frame has run.
        for (int i = 0; i < 3; i++) Game_Events.On_Wrong_Number_Method();
    }

    [Fact]
    public void The_game_over_panel_grows_in_37_steps_while_its_shade_fades_in()
    {
        Lose_The_Game();
        var card = _host.Get("Canvas/GameOverPanel/Card");
        Assert.Equal(Vector3.Zero, card.Transform.LocalScale);

        Steps(36);
        // Growth is even, one 37th a step, so one step before the end the scale is about 0.973.
        Assert.Equal(36 / 37f, card.Transform.LocalScale.X, 1e-5f);
        Steps(1);

        Assert.Equal(Vector3.One, card.Transform.LocalScale);
        Assert.Equal(Palette.Shade, _host.ColorOf("Canvas/GameOverPanel"));
    }

    [Fact]
    public void The_back_key_pauses_with_the_opening_sound_and_pressed_again_resumes_with_the_closing_sound()
    {
        Back_Key();
        Assert.True(Paused);
        Assert.Same(SFX_Manager.instance!.audioClips[4], Sound);
        Steps(Pause_Steps);
        Assert.Equal(Vector3.One, Pause_Card_Scale);

        Back_Key();
        // The flag falls as soon as the panel starts to close; the panel itself stays active until
        // its animation has ended.
        Assert.False(Paused);
        Assert.Same(SFX_Manager.instance!.audioClips[7], Sound);
        Steps(Pause_Steps);

        Assert.False(Pause_Panel.ActiveSelf);
        Assert.Equal(Vector3.Zero, Pause_Card_Scale);
    }

    [Fact]
    public void Resuming_while_the_pause_panel_still_opens_is_ignored_so_the_game_never_runs_under_it()
    {
        _host.Tap("Canvas/TopBar/PauseButton");
        // Three steps leave the panel partly open, which is the state in which resuming has to be
        // refused.
        Steps(3);

        _host.Get<Button>("Canvas/PausePanel/Card/ResumeButton").Press();
        Steps(Pause_Steps);
        Assert.True(Paused);
        Assert.True(Pause_Panel.ActiveSelf);

        // The same press works once the panel is fully open, so the first refusal has not left the
        // button dead.
        _host.Get<Button>("Canvas/PausePanel/Card/ResumeButton").Press();
        Steps(Pause_Steps);
        Assert.False(Paused);
        Assert.False(Pause_Panel.ActiveSelf);
    }

    [Fact]
    public void Losing_focus_pauses_a_running_game_and_leaves_an_open_pause_panel_open()
    {
        Lose_Focus();
        Assert.True(Paused);
        Steps(Pause_Steps);

        // A loss of focus must not act as a toggle: the open panel neither closes nor starts
        // growing again.
        Lose_Focus();
        Steps(Pause_Steps);

        Assert.True(Paused);
        Assert.True(Pause_Panel.ActiveSelf);
        Assert.Equal(Vector3.One, Pause_Card_Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_game_over_panel_open_neither_the_back_key_nor_focus_loss_pauses(bool backKey)
    {
        Lose_The_Game();
        Steps(37);

        if (backKey) Back_Key();
        else Lose_Focus();
        Steps(Pause_Steps);

        // The lost game does not set the paused flag, so a true value here could only come from
        // the key or the focus change.
        Assert.False(Paused);
        Assert.False(Pause_Panel.ActiveSelf);
    }

    [Fact]
    public void A_pause_panel_shrunk_to_nothing_but_active_counts_as_closed()
    {
        Back_Key();
        Steps(Pause_Steps);
        // Leaves the panel active at scale zero. Were it still counted as open, the next key press
        // would resume and clear the paused flag.
        Pause_Panel.Transform.LocalScale = Vector3.Zero;

        Back_Key();

        Assert.True(Paused);
        Assert.True(Pause_Panel.ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_the_show_me_card_first_and_the_game_runs_on_then_pauses()
    {
        var card = _host.Get("Canvas/ShowMePanel");
        _host.Tap("Canvas/AssistBar/ShowMeButton");
        Steps(1);
        Assert.True(card.ActiveSelf);

        // One press does one thing: it closes the card, and the steps that follow show that no
        // pause comes late.
        Back_Key();
        Assert.False(card.ActiveSelf);
        Assert.False(Paused);
        Steps(Pause_Steps);
        Assert.False(Pause_Panel.ActiveSelf);

        Back_Key();
        Assert.True(Paused);
    }

    [Fact]
    public void With_the_pause_panel_over_the_show_me_card_the_back_key_resumes_and_leaves_the_card()
    {
        var card = _host.Get("Canvas/ShowMePanel");
        _host.Tap("Canvas/AssistBar/ShowMeButton");
        _host.Tap("Canvas/TopBar/PauseButton");
        Steps(Pause_Steps);

        // The pause panel takes the key before the card does, so the card is still there when play
        // goes on.
        Back_Key();
        Steps(Pause_Steps);

        Assert.False(Paused);
        Assert.False(Pause_Panel.ActiveSelf);
        Assert.True(card.ActiveSelf);
    }
}
