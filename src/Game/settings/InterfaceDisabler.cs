/*
 * Shares one flag and two listener lists through static members, so callers need no reference to
 * the component. Creation loads the stored setting through the property, which notifies whoever
 * has subscribed by then. Later subscribers must read the property for the current state.
 */
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>The game-wide switch that turns the board's highlighting helps off.</summary>
public sealed class InterfaceDisabler : Component
{
    static readonly ClassLevel<bool> Disabled = new();
    static readonly ClassLevel<Action?> Disabling = new();
    static readonly ClassLevel<Action?> Enabling = new();

    public static event Action? OnInterfaceDisabling
    {
        add => Disabling.Value += value;
        remove => Disabling.Value -= value;
    }

    public static event Action? OnInterfaceEnabling
    {
        add => Enabling.Value += value;
        remove => Enabling.Value -= value;
    }

    /// <summary>Every write notifies, also when the value stays the same.</summary>
    public static bool IsInterfaceDisabled
    {
        get => Disabled.Value;
        set
        {
            // Stored before the call, so a listener reading the property sees the new value.
            Disabled.Value = value;
            if (value) Disabling.Value?.Invoke();
            else Enabling.Value?.Invoke();
        }
    }

    protected override void OnCreate() =>
        IsInterfaceDisabled = World.Prefs.GetInt(PrefKeys.ToggleIsInterfaceDisabled) != 0;

    /// <summary>
    /// Drops the listeners but leaves the flag, which the next creation reads afresh.
    /// </summary>
    protected override void OnDestroy()
    {
        Disabling.Value = null;
        Enabling.Value = null;
    }
}
