using System.Numerics;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.UI;

/// <summary>
/// The keyboard's focus. Tab and Shift+Tab (and the arrows, where the screen leaves them to it) move it through the
/// controls of the topmost open <see cref="FocusScope"/>, or of the screen when none is open, in tree order; Enter
/// and Space press the focused control. The ring shows once the keyboard moves the focus (the first press shows it
/// where it is), and from then on, on this screen and the next, a panel that opens takes the focus at once; until
/// then Enter and Space are left to other components, except in a panel with a safe answer (a question), which they
/// press however the panel was opened. A screen starts on its <see cref="StartOn"/> control; a panel that closes gives the focus back to the control
/// that had it before, the one that opened the panel when a tap opened it. It should come first in tree order, so
/// the keys it takes reach no other component, and its ring last, so it draws over everything.
/// </summary>
public sealed class FocusNavigator : Component
{
    const float RingMargin = 10;

    readonly Dictionary<GameObject, Selectable> _lastIn = new();
    readonly List<Selectable> _inTopScope = new();
    readonly List<Selectable> _controls = new();
    int _surveyedVersion = -1;
    GameObject? _topScope;
    Selectable? _reported;
    (int Version, Selectable? Control, RectF Canvas) _coverChecked;
    bool _covered;

    /// <summary>An object under a root stretched over the canvas; it is moved and sized over the focused control.</summary>
    public GameObject? Ring;

    /// <summary>The ring's picture for a size in canvas units.</summary>
    public Func<Vector2, Picture>? RingPicture;

    /// <summary>Whether the arrows move the focus on the screen itself; in a panel they always do.</summary>
    public bool ArrowsMoveFocus = true;

    /// <summary>Whether Tab follows the controls' places, row by row from the top and each row from the left, instead
    /// of tree order: for a screen whose layouts place its controls differently.</summary>
    public bool ReadingOrder;

    /// <summary>The controls the screen's focus starts on, the first that can take it; the screen's first control
    /// when none can.</summary>
    public List<Selectable> StartOn = new();

    public Selectable? Focused { get; private set; }

    /// <summary>The open panel whose controls the keyboard reaches now; null while none is open.</summary>
    public GameObject? TopScope
    {
        get
        {
            Survey();
            return _topScope;
        }
    }

    bool Shown
    {
        get => World.Input.FocusRingAwake;
        set => World.Input.FocusRingAwake = value;
    }

    protected internal override void OnEnable() => World.Tapped += FollowTap;

    protected internal override void OnDisable() => World.Tapped -= FollowTap;

    protected internal override void OnFrame()
    {
        Survey();
        var scope = _topScope;
        var controls = Controls();
        if (Focused is null || !controls.Contains(Focused))
        {
            var preferred = scope is null ? StartOn.FirstOrDefault(controls.Contains) : scope.GetComponent<FocusScope>()?.Default;
            Focused = _lastIn.TryGetValue(scope ?? GameObject, out var last) && controls.Contains(last) ? last
                : preferred is not null && controls.Contains(preferred) ? preferred : scope is null ? controls.FirstOrDefault() : FirstBuilt(controls);
            if (scope is null && Focused is null) Shown = false;
        }
        HandleKeys(scope, controls);
        if (Focused is not null) _lastIn[scope ?? GameObject] = Focused;
        bool visible = Shown;
        if (visible && Focused != _reported && Focused is not null) World.ReportFocus(Focused.GameObject);
        _reported = visible ? Focused : null;
        PlaceRing(visible);
    }

    void HandleKeys(GameObject? scope, List<Selectable> controls)
    {
        var input = World.Input;
        bool arrows = scope is not null || ArrowsMoveFocus;
        int step = input.Consume(Key.Tab) ? 1 : input.Consume(Key.BackTab) ? -1
            : arrows && (input.Consume(Key.Down) | input.Consume(Key.Right)) ? 1
            : arrows && (input.Consume(Key.Up) | input.Consume(Key.Left)) ? -1 : 0;
        if (step != 0 && controls.Count > 0)
        {
            int at = Focused is null ? (step > 0 ? -1 : 0) : controls.IndexOf(Focused);
            Focused = Shown ? Next(controls, at, step) : Focused ?? controls[0];
            Shown = true;
        }
        bool answers = Shown || scope?.GetComponent<FocusScope>()?.Default is not null;
        if (answers && Focused is not null && Uncovered(Focused) && (input.Consume(Key.Enter) | input.Consume(Key.Space)))
            World.Tap(Focused.GameObject);
    }

    /// <summary>The next control a finger could reach, <paramref name="step"/> by step from the one at <paramref name="at"/>.</summary>
    Selectable Next(List<Selectable> controls, int at, int step)
    {
        for (int k = 1; k <= controls.Count; k++)
        {
            var control = controls[((at + k * step) % controls.Count + controls.Count) % controls.Count];
            if (!Settled(control) || Reachable(control)) return control;
        }
        return controls[((at + step) % controls.Count + controls.Count) % controls.Count];
    }

    /// <summary>Whether the focused control lies open to a finger: one under a card laid over it ("Show me" over the
    /// tools) shows no ring and takes no Enter. Worked out again only when the tree, the focus or the canvas changed.</summary>
    bool Uncovered(Selectable focused)
    {
        // A panel that still grows has its controls where no finger finds them yet; they count as open.
        if (!Settled(focused)) return true;
        var now = (World.Lifecycle.Version, focused, World.CanvasRect);
        if (now != _coverChecked) (_coverChecked, _covered) = (now, !Reachable(focused));
        return !_covered;
    }

    /// <summary>Whether the control has its own size on the canvas: not in a panel that grows or shrinks.</summary>
    static bool Settled(Selectable control) =>
        Vector2.Distance(Placement(control.Transform).size, new Vector2(control.Transform.Rect.Width, control.Transform.Rect.Height)) < 0.5f;

    /// <summary>Whether a tap at the control's centre reaches it, or nothing there takes taps at all: only a graphic of
    /// something else laid over it keeps a finger away.</summary>
    bool Reachable(Selectable control)
    {
        var top = Hit.TopmostGraphic(World, Placement(control.Transform).centre)?.GameObject;
        for (var o = top; o is not null; o = o.Parent)
            if (o == control.GameObject) return true;
        return top is null;
    }

    /// <summary>A control tapped takes the focus, so a panel it opens gives the focus back to it.</summary>
    void FollowTap(GameObject tapped)
    {
        if (tapped.GetComponent<Selectable>() is not { TakesFocus: true } control) return;
        var scope = ScopeOf(tapped);
        Survey();
        if (scope != _topScope) return;
        Focused = control;
        _lastIn[scope ?? GameObject] = control;
    }

    /// <summary>Finds the top scope, the last one switched on in tree order (the panel drawn on top), and the controls in
    /// it. Both change only with the tree, so a still screen is not searched every frame.</summary>
    void Survey()
    {
        if (_surveyedVersion == World.Lifecycle.Version) return;
        _surveyedVersion = World.Lifecycle.Version;
        _topScope = null;
        foreach (var scope in World.FindObjectsOfType<FocusScope>())
            if (scope.IsActiveAndEnabled) _topScope = scope.GameObject;
        _inTopScope.Clear();
        foreach (var s in World.FindObjectsOfType<Selectable>())
            if (ScopeOf(s.GameObject) == _topScope) _inTopScope.Add(s);
        ForgetClosedScopes();
    }

    /// <summary>A panel opens on its safe answer each time, not where the focus was when it last closed; one that a
    /// panel over it gave back keeps its place.</summary>
    void ForgetClosedScopes()
    {
        foreach (var scope in _lastIn.Keys.ToList())
            if (scope != GameObject && scope.GetComponent<FocusScope>() is not { IsActiveAndEnabled: true }) _lastIn.Remove(scope);
    }

    /// <summary>Where a panel starts without a control named for it: its first control as it was built, in reading
    /// order too, so a panel that opens while it still grows starts where it always did.</summary>
    Selectable? FirstBuilt(List<Selectable> controls) => _inTopScope.FirstOrDefault(controls.Contains);

    /// <summary>The top scope's controls that can take the focus now.</summary>
    List<Selectable> Controls()
    {
        _controls.Clear();
        foreach (var s in _inTopScope)
            if (s.TakesFocus && s.Interactable && s.IsActiveAndEnabled) _controls.Add(s);
        if (ReadingOrder) SortInReadingOrder(_controls);
        return _controls;
    }

    /// <summary>A row starts at the highest control left and takes every control whose centre lies within that
    /// control's height.</summary>
    static void SortInReadingOrder(List<Selectable> controls)
    {
        var placed = controls.Select(c => (control: c, place: Placement(c.Transform)))
            .OrderByDescending(p => p.place.centre.Y + p.place.size.Y / 2).ToList();
        controls.Clear();
        for (int start = 0; start < placed.Count;)
        {
            var (centre, size) = placed[start].place;
            float bottom = centre.Y - size.Y / 2;
            int end = start + 1;
            while (end < placed.Count && placed[end].place.centre.Y >= bottom) end++;
            controls.AddRange(placed.GetRange(start, end - start).OrderBy(p => p.place.centre.X).Select(p => p.control));
            start = end;
        }
    }

    static GameObject? ScopeOf(GameObject o)
    {
        for (var at = o; at is not null; at = at.Parent)
            if (at.GetComponent<FocusScope>() is { IsActiveAndEnabled: true }) return at;
        return null;
    }

    void PlaceRing(bool visible)
    {
        if (Ring is null) return;
        var (centre, size) = Focused is null ? default : Placement(Focused.Transform);
        // While the control grows or shrinks (a panel opening), the ring waits for it to settle.
        bool show = visible && Focused is not null && Settled(Focused) && Uncovered(Focused);
        if (Ring.ActiveSelf != show) Ring.SetActive(show);
        if (!show) return;
        size += new Vector2(2 * RingMargin);
        Ring.Transform.AnchorMin = Ring.Transform.AnchorMax = Vector2.Zero;
        Ring.Transform.AnchoredPosition = centre;
        Ring.Transform.SizeDelta = size;
        if (RingPicture is not null && Ring.GetComponent<Image>() is { } image) image.Sprite = RingPicture(size);
    }

    /// <summary>The control's centre on the canvas and its size there, its scale included.</summary>
    static (Vector2 centre, Vector2 size) Placement(Layout.RectTransform target)
    {
        var bounds = target.BoundsOnCanvas();
        return (bounds.Center, new Vector2(bounds.Width, bounds.Height));
    }
}
