/*
 * Tests small screen components one at a time, mostly on a one-screen world made by the Host
 * helper from hand-built objects. A test builds its objects, gives them to Host, which loads them,
 * then runs frames or taps and reads the objects it still holds. The tests about refitting,
 * staying awake, the looping player and closing the settings use the game's own screens instead.
 */
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.screens;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.settings;

/// <summary>The small components that fit panels and backgrounds to the screen and give objects a little life.</summary>
public sealed class ScreenFittingTests
{
    /// <summary>
    /// The optional action runs after the world exists but before the screen loads, so components
    /// meet the wanted window or safe area when they start. The caller disposes the returned host.
    /// </summary>
    static HeadlessHost Host(Func<GameObject[]> build, Action<HeadlessHost>? before = null)
    {
        var host = new HeadlessHost(world =>
        {
            world.CanvasFit = GameSettings.Canvas;
            world.Screens.Add(new ScreenDefinition("One", _ => build()));
        });
        before?.Invoke(host);
        host.Load("One");
        return host;
    }

    /// <summary>
    /// Anchors are shares of the screen. In the second case the lower edge is 60 / 2400 = 0.025 and
    /// the upper one (60 + 2260) / 2400 = 0.9667, while the full width gives 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1080, 1920, 0, 0, 1, 1)]
    [InlineData(1080, 2400, 0, 60, 1080, 2260, 0, 0.025f, 1, 0.96666664f)]
    public void The_safe_area_sets_the_anchors_to_its_share_of_the_screen(int width, int height, float x, float y, float w,
        float h, float minX, float minY, float maxX, float maxY)
    {
        var panel = new GameObject("Panel");
        panel.AddComponent<Safe_Area>();
        using var host = Host(() => [panel], h0 =>
        {
            h0.Platform.ScreenSize = (width, height);
            h0.Platform.SafeArea = new RectF(x, y, w, h);
        });

        Assert.Equal(new Vector2(minX, minY), panel.Transform.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), panel.Transform.AnchorMax);
    }

    /// <summary>
    /// The tall canvas is 1080x1920. A ratio of 2 fits by width, 1080 x 2 = 2160 high; a ratio of
    /// 0.5 would be only 540 high that way, so it fits by height and becomes 1920 / 0.5 = 3840
    /// wide. The zeros in the wide case are not read.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 2f, 1080, 2160)]
    [InlineData(960, 540, 2f, 0, 0)]
    [InlineData(540, 960, 0.5f, 3840, 1920)]
    [InlineData(540, 960, 0.5625f, 3413.3333f, 1920)]
    [InlineData(540, 960, 1.7777778f, 1080, 1920)]
    public void A_background_keeps_its_picture_s_proportions_and_covers_the_canvas(int windowWidth, int windowHeight,
        float pictureHeightOverWidth, float width, float height)
    {
        var canvas = Widgets.Stretched("Canvas");
        var picture = new RoundedRectPicture(100, 100 * pictureHeightOverWidth, 0);
        // The box starts with no size, so whatever size is measured later comes from the fitting
        // component.
        var background = Widgets.Box("Background", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, canvas);
        background.AddImage(Color.White, picture, takesTaps: false);
        var fit = background.AddComponent<ScalingBackgroundImage>();
        fit.LayoutTransformOfTheCanvas = canvas.Transform;
        fit.Sprite = picture;
        using var host = Host(() => [canvas], h => h.Resize(windowWidth, windowHeight));

        var rect = background.Transform.Rect;
        var canvasRect = host.World.CanvasRect;
        // Covering is checked in both layouts, with a hundredth of a unit allowed for rounding.
        Assert.True(rect.Width >= canvasRect.Width - 0.01f && rect.Height >= canvasRect.Height - 0.01f, $"{rect} {canvasRect}");
        Assert.Equal(pictureHeightOverWidth, rect.Height / rect.Width, 3);
        // Exact sizes are given for tall windows only; a wide one is held to covering and
        // proportions.
        if (windowWidth < windowHeight)
        {
            Assert.Equal(width, rect.Width, 1);
            Assert.Equal(height, rect.Height, 1);
        }
    }

    [Fact]
    public void A_background_fits_again_when_the_window_changes_shape()
    {
        using var board = GameHost.StartOnBoard();
        var background = board.Get("Canvas/Background");

        // The resize comes after the screen has loaded, so a fit made only once at the start would
        // leave the picture too small or short.
        board.Resize(1600, 900);
        board.Step();

        Assert.True(background.Transform.Rect.Width >= board.World.CanvasRect.Width - 0.01f);
        Assert.True(background.Transform.Rect.Height >= board.World.CanvasRect.Height - 0.01f);
    }

    [Fact]
    public void Three_taps_of_an_alternating_button_run_odd_even_odd_and_a_direct_call_leaves_the_turn_alone()
    {
        var calls = new List<string>();
        var control = new GameObject("Control");
        control.AddComponent<Button>();
        var turns = control.AddComponent<ButtonWithDifferentFunctional>();
        turns.OnClickIfOddTime.AddListener(() => calls.Add("odd"));
        turns.OnClickIfEvenTime.AddListener(() => calls.Add("even"));
        using var host = Host(() => [control]);

        host.Tap("Control");
        // Runs the even action without using up a turn. Had it moved the turn on, the next tap
        // would run odd and the list would read odd, even, odd, even.
        turns.InvokeOnClickIfEvenTime();
        host.Tap("Control");
        host.Tap("Control");

        Assert.Equal(["odd", "even", "even", "odd"], calls);
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, -3f)]
    public void A_rotator_turns_by_its_speed_each_fixed_step_in_its_direction(bool clockwise, float degreesPerStep)
    {
        var turning = new GameObject("Turning");
        var rotator = turning.AddComponent<RotatedObject>();
        rotator.AxisForRotation = Axis.Z;
        rotator.ShouldRotateClockwise = clockwise;
        rotator.Speed = 3;
        using var host = Host(() => [turning]);

        // Ten frames of 0.02 s make ten fixed steps, so a speed of 3 turns the object by 30
        // degrees.
        host.Frames(10, 0.02);

        // Clockwise is the positive angle about Z here, and the other direction its negative.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 10 * degreesPerStep * MathF.PI / 180);
        Assert.Equal(clockwise ? 1 : -1, rotator.RotationDirection);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // this limit allows an error of about half a degree.
        Assert.True(Quaternion.Dot(expected, turning.Transform.LocalRotation) > 0.99999f, turning.Transform.LocalRotation.ToString());
    }

    [Theory]
    [InlineData(Axis.X, 1, 0, 0)]
    [InlineData(Axis.Y, 0, 1, 0)]
    [InlineData(Axis.Z, 0, 0, 1)]
    public void A_rotator_turns_about_the_axis_it_is_given(Axis axis, float x, float y, float z)
    {
        var rotator = new RotatedObject { AxisForRotation = axis };
        Assert.Equal(new Vector3(x, y, z), rotator.RepresentAxisAsVector3(Axis.Z));
    }

    [Fact]
    public void A_spinning_body_moves_to_its_angle_plus_the_speed_times_the_frame_time()
    {
        var piece = new GameObject("Piece");
        var body = piece.AddComponent<Body2D>();
        piece.AddComponent<Rotation>().rotationspeed = 90;
        using var host = Host(() => [piece]);

        // Thirty frames at 60 a second are half a second, and 90 degrees a second for that time
        // gives 45.
        host.Frames(30, 1.0 / 60);

        Assert.Equal(45, body.Rotation, 3);
    }

    [Fact]
    public void The_screen_is_kept_awake_from_the_first_screen_on()
    {
        using var screens = new Sudoku.Game.Tests.game_flow.Menu_Screens();
        screens.Host.Load(Sudoku.Game.common.ScreenNames.Splash);

        Assert.True(screens.Host.Platform.KeepScreenAwake);
    }

    [Fact]
    public void The_first_looping_player_is_kept_across_reloads_and_later_copies_remove_themselves()
    {
        using var screen = new Settings_Screen();
        // Held across the loads below, so that the player found afterwards can be compared by
        // reference.
        var first = screen.Loop;

        screen.Host.Load(Sudoku.Game.common.ScreenNames.Menu);
        screen.Host.Load(Sudoku.Game.common.ScreenNames.GamePlay);
        screen.Host.Load(Sudoku.Game.common.ScreenNames.Menu);

        Assert.Same(first, screen.Loop);
        // A copy that failed to remove itself would show as a second root of this name.
        Assert.Single(screen.Host.World.Roots, r => r.Name == Sudoku.Game.common.ObjectNames.AudioManager);
        Assert.True(screen.Host.World.IsPersistent(first.GameObject));
    }

    [Fact]
    public void A_tap_on_the_shade_closes_the_settings_and_a_tap_on_the_card_does_not()
    {
        using var screen = new Settings_Screen();
        screen.Open();
        var panel = screen.Host.Get("Canvas/SettingsPanel");

        // Taps whatever object handles a tap at the middle of the canvas, where the card lies, and
        // falls back to the panel when the handler is not a component.
        screen.Host.World.Tap(Sudoku.Engine.UI.Hit.FindTapHandler(screen.Host.World, new Vector2(540, 960)) is Component c
            ? c.GameObject : panel);
        // A closing started by the tap would be over after this wait, so the state read next is
        // final.
        screen.Host.Run(ModalPanel.MotionTime + 0.1);
        bool openAfterCardTap = panel.ActiveSelf;
        // This point is near the canvas corner, outside the card, so the press lands on the shade.
        screen.Host.World.PointerDown(new Vector2(60, 60));
        screen.Host.World.PointerUp(new Vector2(60, 60));
        screen.Host.Run(ModalPanel.MotionTime + 0.1);

        Assert.True(openAfterCardTap);
        Assert.False(panel.ActiveSelf);
    }
}
