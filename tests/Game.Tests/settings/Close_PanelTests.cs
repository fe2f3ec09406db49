/*
 * Drives a closing panel through a real button tap, then checks sound, scale and visibility as
 * time runs. The tap calls Deactivate_Objects, the "Close" clip shrinks the panel, and events on
 * that clip call back into Close_Panel to play the sound and hide the object. The constructor
 * loads a fresh screen for each test, with the sound player beside the canvas.
 */
using System.Numerics;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.settings;

/// <summary>A panel closed by its animation controller: the "Close" clip plays effect 7 at once and hides the panel
/// at its end, as a layout binds it.</summary>
public sealed class Close_PanelTests : IDisposable
{
    const float Clip_Length = 0.5f;

    readonly HeadlessHost _host;

    public Close_PanelTests()
    {
        _host = new HeadlessHost(world => world.Screens.Add(new ScreenDefinition("Panel", _ => [Effects(), Canvas()])));
        _host.Load("Panel");
    }

    public void Dispose() => _host.Dispose();

    GameObject Panel => _host.Get("Canvas/Panel");
    Close_Panel Closer => _host.Get<Close_Panel>("Canvas/Panel");
    string? Sound_Playing => _host.Get<AudioSource>("SFXManager").Clip?.Name;

    [Fact]
    public void The_close_trigger_plays_the_closing_sound_shrinks_the_panel_and_hides_it_at_the_end()
    {
        _host.Tap("Canvas/Panel/CloseButton");
        _host.Step();
        Assert.Equal("effect 7", Sound_Playing);

        _host.Run(Clip_Length / 2);
        Assert.True(Panel.ActiveSelf);
        // The clip scales from 1 to 0, so halfway the scale is near 0.5; the margin of 0.1 absorbs
        // the frame already stepped and frame rounding.
        Assert.InRange(Panel.Transform.LocalScale.X, 0.4f, 0.6f);

        _host.Run(Clip_Length / 2);
        Assert.False(Panel.ActiveSelf);
    }

    [Fact]
    public void A_panel_closed_by_its_clip_opens_whole_again()
    {
        _host.Tap("Canvas/Panel/CloseButton");
        // The extra 0.1 s carries the run past the clip's end, so the hiding event has fired.
        _host.Run(Clip_Length + 0.1);

        Closer.Activate_Objects(Panel);
        Closer.Play_Open_Audio();
        _host.Step();

        Assert.True(Panel.ActiveSelf);
        // The clip ended at scale 0, so reopening has to restore the scale as well as activate the
        // object, or the panel would be active but invisible.
        Assert.Equal(Vector3.One, Panel.Transform.LocalScale);
        Assert.Equal("effect 4", Sound_Playing);
    }

    static GameObject Effects()
    {
        var player = new GameObject("SFXManager");
        player.AddComponent<AudioSource>();
        // Clips are named after their index, so the name of the playing clip tells which entry was
        // chosen; eight entries make index 7 valid.
        player.AddComponent<SFX_Manager>().audioClips =
            Enumerable.Range(0, 8).Select(n => new AudioClip($"effect {n}", new float[100])).ToArray();
        return player;
    }

    static GameObject Canvas()
    {
        var canvas = new GameObject("Canvas");
        var panel = canvas.AddChild(new GameObject("Panel"));
        var animator = panel.AddComponent<Animator>();
        var closer = panel.AddComponent<Close_Panel>();
        // The closer must exist before the clip is built, because the events bind to its methods.
        // Deactivate sits at the clip's end, so hiding does not cut the shrinking short.
        animator.AddClip("Close", new AnimationClip(Clip_Length, endScale: 0)
            .At(Clip_Length, closer.Deactivate)
            .At(0, closer.Play_Close_Audio));
        var button = panel.AddChild(new GameObject("CloseButton")).AddComponent<Button>();
        button.OnClick.AddListener(() => closer.Deactivate_Objects(panel));
        return canvas;
    }
}
