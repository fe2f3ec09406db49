using System.Runtime.CompilerServices;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.UI.Accessibility;

/// <summary>
/// Builds what a screen reader is shown of the world: a window holding either the screen's items or, while a panel
/// is open, that panel as a dialog with its items, as the keyboard reaches either. Controls the keyboard reaches
/// are push buttons named by their texts unless an <see cref="AccessibleNode"/> says more; other texts are labels.
/// The focus is on the keyboard's control or on the item that says it is selected, whichever moved last.
/// Runs on the frame thread; what it returns may be read anywhere.
/// </summary>
public sealed class AccessibleTree
{
    readonly World _world;
    readonly ConditionalWeakTable<GameObject, StrongBox<int>> _ids = new();
    readonly Dictionary<int, GameObject> _objects = new();
    readonly Dictionary<GameObject, AccessibleItem> _built = new();
    int _nextId = 1;
    GameObject? _keyboardFocus, _selectedFocus, _focus;
    bool _ringShown;
    GameObject? _selectedNow, _tapped;

    public AccessibleTree(World world)
    {
        _world = world;
        world.Tapped += target => _tapped = target;
    }

    public AccessibleSnapshot Build(string windowName)
    {
        _objects.Clear();
        _built.Clear();
        _selectedNow = null;
        var navigator = _world.FindObjectOfType<FocusNavigator>();
        var scope = navigator?.TopScope;
        var items = new List<AccessibleItem>();
        if (scope is not null) Walk(scope, items, scope);
        else
            foreach (var root in _world.Roots)
                Walk(root, items, null);
        var window = new AccessibleItem(0, AccessibleRole.Window, windowName, AccessibleStates.None, _world.CanvasRect, false, items);
        return new AccessibleSnapshot(window, Focus(navigator?.Focused?.GameObject));
    }

    /// <summary>Taps the object of an item of the last tree built, as a finger would, if it can be pressed now.</summary>
    public bool Press(int id)
    {
        if (!_objects.TryGetValue(id, out var target) || !_built.TryGetValue(target, out var item) || !item.CanPress) return false;
        if (!target.ActiveInHierarchy || target.GetComponent<Selectable>() is not { Interactable: true }) return false;
        _world.Tap(target);
        return true;
    }

    void Walk(GameObject o, List<AccessibleItem> into, GameObject? scope)
    {
        if (!o.ActiveInHierarchy) return;
        var node = o.GetComponent<AccessibleNode>();
        if (node is { Hidden: true }) return;
        // Another panel is either closed or lies under the one the keyboard is in.
        if (o != scope && o.GetComponent<FocusScope>() is { IsActiveAndEnabled: true }) return;
        var control = o.GetComponent<Selectable>();
        if (o == scope || node is { HoldsItems: true })
        {
            var held = new List<AccessibleItem>();
            foreach (var child in o.Children) Walk(child, held, scope);
            var role = o == scope ? AccessibleRole.Dialog : node!.RoleFor(control);
            string name = node?.NameNow() ?? FirstText(o);
            LeaveOutTitle(held, name);
            into.Add(Add(o, role, name, Neutral(node, control), control, held, node?.Columns ?? 0));
            return;
        }
        if (control is { TakesFocus: true, IsActiveAndEnabled: true } || node is not null)
        {
            into.Add(Add(o, node?.RoleFor(control) ?? AccessibleRole.PushButton, node?.NameNow() ?? TextsOf(o, control), StatesOf(node, control), control,
                Array.Empty<AccessibleItem>()));
            // A control on a control (a theme's advert cover) is one more the keyboard reaches; a label of its own on
            // one (a count in a badge) is read after it.
            foreach (var child in o.Children) WalkControls(child, into);
            return;
        }
        if (o.GetComponent<Text>() is { IsActiveAndEnabled: true } text && Readable(text))
            into.Add(Add(o, AccessibleRole.Label, Spoken(text.Content), AccessibleStates.None, null, Array.Empty<AccessibleItem>()));
        foreach (var child in o.Children) Walk(child, into, scope);
    }

    void WalkControls(GameObject o, List<AccessibleItem> into)
    {
        if (!o.ActiveInHierarchy || o.GetComponent<AccessibleNode>() is { Hidden: true }) return;
        if (o.GetComponent<Selectable>() is { TakesFocus: true, IsActiveAndEnabled: true } || o.GetComponent<AccessibleNode>() is not null) Walk(o, into, null);
        else
            foreach (var child in o.Children) WalkControls(child, into);
    }

    /// <summary>The title that names a dialog is not read again as its first label.</summary>
    static void LeaveOutTitle(List<AccessibleItem> held, string name)
    {
        int first = held.FindIndex(i => i.Role == AccessibleRole.Label);
        if (first >= 0 && held[first].Name == name) held.RemoveAt(first);
    }

    static AccessibleStates Neutral(AccessibleNode? node, Selectable? control) => StatesOf(node, control) & ~AccessibleStates.Focusable;

    AccessibleItem Add(GameObject o, AccessibleRole role, string name, AccessibleStates states, Selectable? control,
        IReadOnlyList<AccessibleItem> children, int columns = 0)
    {
        if (states.HasFlag(AccessibleStates.Focused))
        {
            _selectedNow ??= o;
            states &= ~AccessibleStates.Focused;
        }
        var item = new AccessibleItem(IdOf(o), role, name, states, o.Transform.BoundsOnCanvas(), control is { Interactable: true }, children, columns);
        _objects[item.Id] = o;
        _built[o] = item;
        return item;
    }

    static AccessibleStates StatesOf(AccessibleNode? node, Selectable? control)
    {
        var states = node?.States?.Invoke() ?? AccessibleStates.None;
        if (control is null) return states;
        if (control.TakesFocus) states |= AccessibleStates.Focusable;
        if (!control.Interactable) states |= AccessibleStates.Disabled;
        if (control.IsPressed) states |= AccessibleStates.Pressed;
        return states;
    }

    /// <summary>The last of the two to move wins: a Tab names the control (the first one only shows the ring where
    /// the focus is), an arrow on the board the square. A control that takes the keyboard's focus by being tapped (a
    /// digit typed) leaves the focus where the player is.</summary>
    int Focus(GameObject? keyboard)
    {
        if (keyboard is not null && !_built.ContainsKey(keyboard)) keyboard = null;
        if (_selectedNow != _selectedFocus && _selectedNow is not null) _focus = _selectedNow;
        else if ((keyboard != _keyboardFocus && keyboard != _tapped || _world.Input.FocusRingAwake && !_ringShown) && keyboard is not null) _focus = keyboard;
        else if (_focus is null || !_built.ContainsKey(_focus)) _focus = keyboard ?? _selectedNow;
        (_keyboardFocus, _selectedFocus, _ringShown, _tapped) = (keyboard, _selectedNow, _world.Input.FocusRingAwake, null);
        if (_focus is null || !_built.TryGetValue(_focus, out var item)) return -1;
        item.States |= AccessibleStates.Focused;
        return item.Id;
    }

    int IdOf(GameObject o) => _ids.GetValue(o, _ => new StrongBox<int>(_nextId++)).Value;

    static bool Readable(Text text) => text.Color.A > 0 && !string.IsNullOrWhiteSpace(text.Content);

    static string Spoken(string content) => string.Join(' ', content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The texts shown on the object, in tree order, but for those a mark reads apart or not at all; its
    /// object's name when it shows none.</summary>
    static string TextsOf(GameObject o, Selectable? control)
    {
        var texts = new List<string>();
        AddTexts(o, texts);
        var name = string.Join(' ', texts);
        return name.Length > 0 || control is null ? name : o.Name;
    }

    static void AddTexts(GameObject o, List<string> texts)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.GetComponent<Text>() is { IsActiveAndEnabled: true } text && Readable(text)) texts.Add(Spoken(text.Content));
        foreach (var child in o.Children)
            if (child.GetComponent<AccessibleNode>() is null) AddTexts(child, texts);
    }

    static string FirstText(GameObject o) =>
        o.SelfAndDescendants().Select(d => d.GetComponent<Text>()).OfType<Text>()
            .FirstOrDefault(t => t.GameObject.ActiveInHierarchy && t.IsActiveAndEnabled && Readable(t)) is { } title ? Spoken(title.Content) : "";
}
