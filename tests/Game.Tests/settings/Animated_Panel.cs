/*
 * Sets up the smallest screen on which the two panel animators can run, and lets a test move time
 * in fixed steps and read the result. The constructor registers the screen and loads it, which
 * runs Build; the properties then find the objects by path in the loaded screen. The instance owns
 * its host and must be disposed.
 */
using Sudoku.Engine;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.settings;

/// <summary>A screen with one panel: a shade image that fades and a card that grows, each with its animator.</summary>
internal sealed class Animated_Panel : IDisposable
{
    /// <summary>
    /// Fifty of these steps make one second.
    /// </summary>
    public const float Step_Seconds = 0.02f;
    /// <summary>
    /// Starts with zero alpha, and its three colour values differ so that a fade which disturbs the
    /// colour can be noticed.
    /// </summary>
    public static readonly Color Shade = new(0.1f, 0.2f, 0.3f, 0);

    public Animated_Panel()
    {
        Host = new HeadlessHost(world => world.Screens.Add(new ScreenDefinition("Panel", _ => [Build()])));
        Host.Load("Panel");
    }

    public HeadlessHost Host { get; }
    public GameObject Panel => Host.Get("Canvas/Panel");
    public GameObject Card => Host.Get("Canvas/Panel/Card");
    public Image Shade_Image => Host.Get<Image>("Canvas/Panel");
    public float Scale => Card.Transform.LocalScale.X;
    public OpeningAndClosingUsingChangingScaleUniformly Grow => Host.Get<OpeningAndClosingUsingChangingScaleUniformly>("Canvas/Panel/Card");
    public ShowingAndHidingUsingCHangingTransparencyUniformly Fade => Host.Get<ShowingAndHidingUsingCHangingTransparencyUniformly>("Canvas/Panel");

    /// <summary>Runs fixed steps one frame each.</summary>
    public void Steps(int count)
    {
        // Each pass hands the host exactly one step's worth of time.
        for (int i = 0; i < count; i++) Host.Step(Step_Seconds);
    }

    public void Dispose() => Host.Dispose();

    static GameObject Build()
    {
        var canvas = new GameObject("Canvas");
        var panel = canvas.AddChild(new GameObject("Panel"));
        // Each animator must be handed its target: the fade gets this image, and the growth gets
        // the card's own object.
        var shade = panel.AddComponent(new Image { Color = Shade });
        panel.AddComponent(new ShowingAndHidingUsingCHangingTransparencyUniformly { ImageWhichTransparencyWillBeChanged = shade });
        var card = panel.AddChild(new GameObject("Card"));
        card.AddComponent(new OpeningAndClosingUsingChangingScaleUniformly { ObjectWhichScaleWillBeChanged = card });
        return canvas;
    }
}
