using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.settings;

/// <summary>
/// A settings switch: a rounded track whose knob slides across while the track's colour blends, and which flips its
/// stored setting only when the slide is over. Each class keeps one progress <see cref="t"/> for all its switches
/// and for the whole run, so a slide cut off by leaving a screen is finished, shorter, by the next one.
/// </summary>
public abstract class SlidingSwitch<TSwitch> : Component where TSwitch : SlidingSwitch<TSwitch>
{
    public Color onColorBg;
    public Color offColorBg;
    public Image toggleBgImage = null!;
    public RectTransform toggle = null!;
    public GameObject handle = null!;
    public RectTransform handleTransform = null!;
    public float handleSize;
    public float onPosX;
    public float offPosX;
    public float handleOffset;
    public float speed;
    static readonly ClassLevel<float> Progress = new();

    public static float t { get => Progress.Value; set => Progress.Value = value; }
    public bool switching;

    /// <summary>The stored setting (not the look).</summary>
    protected abstract bool Flag { get; set; }

    protected abstract string Key { get; }

    /// <summary>Whether a set flag shows the on look.</summary>
    protected abstract bool SetFlagLooksOn { get; }

    /// <summary>The night-mode switch reads its key each time it is enabled; the others once, on start.</summary>
    protected virtual bool ReadsWhenEnabled => false;

    protected virtual bool ReadFlag() => World.Prefs.GetInt(Key) != 0;

    /// <summary>After the initial look has been set from the store.</summary>
    protected virtual void ShowStoredState() { }

    /// <summary>The class's effect once the slide has flipped the flag.</summary>
    protected abstract void AfterFlip(bool flagBefore);

    /// <summary>After every frame's store of the flag.</summary>
    protected virtual void AfterStore() { }

    protected override void OnCreate()
    {
        handleTransform = handle.Transform;
        handleSize = handleTransform.SizeDelta.X;
        onPosX = toggle.SizeDelta.X * 0.5f - handleSize * 0.5f - handleOffset;
        offPosX = -onPosX;
    }

    protected override void OnEnable()
    {
        if (ReadsWhenEnabled) ShowStoredLook();
    }

    protected override void OnStart()
    {
        if (!ReadsWhenEnabled) ShowStoredLook();
    }

    protected override void OnFrame()
    {
        if (switching) Toggle(Flag);
    }

    /// <summary>What a tap does; a tap while sliding changes nothing.</summary>
    public void Switching() => switching = true;

    /// <summary>One frame of the slide from the look of <paramref name="toggleStatus"/> towards the other.</summary>
    public void Toggle(bool toggleStatus)
    {
        bool fromOn = LooksOn(toggleStatus);
        SmoothColor(fromOn ? onColorBg : offColorBg, fromOn ? offColorBg : onColorBg);
        SmoothMove(handleTransform, fromOn ? onPosX : offPosX, fromOn ? offPosX : onPosX);
    }

    public void SmoothColor(Color startCol, Color endCol)
    {
        t += speed * World.Time.DeltaTime;
        float k = Math.Clamp(t, 0, 1);
        toggleBgImage.Color = new Color(startCol.R + (endCol.R - startCol.R) * k, startCol.G + (endCol.G - startCol.G) * k,
            startCol.B + (endCol.B - startCol.B) * k, startCol.A + (endCol.A - startCol.A) * k);
    }

    public void SmoothMove(RectTransform toggleHandle, float startPosX, float endPosX)
    {
        t += speed * World.Time.DeltaTime;
        float p = t;
        StopSwitching();
        toggleHandle.LocalPosition = new Vector3(startPosX + (endPosX - startPosX) * Math.Clamp(p, 0, 1), 0, 0);
    }

    /// <summary>Ends the slide once the progress passes 1; the flag is stored on every frame either way.</summary>
    public void StopSwitching()
    {
        if (t > 1)
        {
            switching = false;
            t = 0;
            bool before = Flag;
            Flag = !before;
            AfterFlip(before);
        }
        World.Prefs.SetInt(Key, Flag ? 1 : 0);
        AfterStore();
    }

    protected void WriteFlagToLog(string flagName) => World.Log.Write($"{typeof(TSwitch).Name}: {flagName} = {Flag}");

    void ShowStoredLook()
    {
        Flag = ReadFlag();
        bool on = LooksOn(Flag);
        toggleBgImage.Color = on ? onColorBg : offColorBg;
        handleTransform.LocalPosition = new Vector3(on ? onPosX : offPosX, 0, 0);
        ShowStoredState();
    }

    bool LooksOn(bool flag) => flag == SetFlagLooksOn;

    /// <summary>Whether the switch shows its setting on.</summary>
    public bool ShowsOn => LooksOn(Flag);
}
