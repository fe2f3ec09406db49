/*
 * Tests the colours a gradient yields at a given time, how the gradient effect replaces an image's
 * picture, and when a rewarded advert reports completion. The gradient tests share one red-to-blue
 * gradient as their reference, while the drawing and advert tests run in a host, where results
 * appear through the draw list or a listener.
 */
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

/// <summary>Gradients as the gradient effect takes them, and the effect on a drawn image.</summary>
public sealed class GradientTests
{
    static readonly Color Red = Color.Red, Blue = new(0, 0, 1);

    /// <summary>
    /// Colour and alpha have separate keys: colour blends only between 0.25 and 0.75, alpha over
    /// the whole of 0 to 1. At 0.25 the colour is still pure red but alpha is already 1 - 0.5 ×
    /// 0.25 = 0.875.
    /// </summary>
    static readonly Gradient RedToBlue = new([(0.25f, Red), (0.75f, Blue)], [(0f, 1f), (1f, 0.5f)]);

    [Theory]
    [InlineData(-1f, 1f, 0f, 1f)]
    [InlineData(0.25f, 1f, 0f, 0.875f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.75f)]
    [InlineData(0.75f, 0f, 1f, 0.625f)]
    [InlineData(2f, 0f, 1f, 0.5f)]
    public void Between_keys_values_blend_and_beyond_them_they_hold(float time, float red, float blue, float alpha) =>
        Assert.Equal(new Color(red, 0, blue, alpha), RedToBlue.Evaluate(time));

    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_equal_gradients_share_a_key()
    {
        var reversed = new Gradient([(0.75f, Blue), (0.25f, Red)], [(1f, 0.5f), (0f, 1f)]);
        Assert.Equal(RedToBlue.Key, reversed.Key);
        Assert.Equal(RedToBlue.Evaluate(0.4f), reversed.Evaluate(0.4f));
        Assert.NotEqual(RedToBlue.Key, new Gradient([(0f, Red)]).Key);
    }

    [Fact]
    public void An_image_with_an_effect_draws_in_its_gradient_until_the_effect_is_disabled()
    {
        var effect = new GradientEffect();
        using var host = Host(Screen("One", () => [Node("Card", new Image { Color = Color.White }, effect)]));
        Picture? Drawn() => host.World.BuildDrawList().Commands.Single().Picture;

        Assert.Null(Drawn());
        effect.Gradient = RedToBlue;
        var painted = Drawn()!;
        // An unchanged gradient must give the very same picture object, not an equal one.
        Assert.Same(painted, Drawn());
        var rgba = new byte[2 * 4 * 4];
        painted.Rasterize(2, 4, rgba);
        Assert.Equal(new byte[] { 255, 0, 0, 239 }, rgba[..4]); // the top row's centre: alpha 1 - 0.5 × 0.125
        // The bottom row's centre is at 0.875, past the last colour key, so blue holds; alpha 1 -
        // 0.5 × 0.875 = 0.5625 gives 143.
        Assert.Equal(new byte[] { 0, 0, 255, 143 }, rgba[^4..]);

        effect.Enabled = false;
        Assert.Null(Drawn());
    }

    [Fact]
    public void A_skipped_advert_reports_nothing_and_the_next_one_reports_once()
    {
        var advert = new RewardedAdvert { Seconds = 2 };
        int completed = 0;
        advert.OnCompleted.AddListener(() => completed++);
        using var host = Host(Screen("One", () => [Node("Advert", advert)]));

        advert.Show();
        host.Run(1);
        advert.Skip();
        advert.Show();
        host.Run(1.5);
        // By now 2.5 seconds have run since the first showing but only 1.5 since the second, so a
        // skip that left the old time counting would fail here.
        Assert.Equal(0, completed);
        host.Run(1);
        Assert.Equal(1, completed);
        host.Run(3);
        Assert.Equal(1, completed);
    }
}
