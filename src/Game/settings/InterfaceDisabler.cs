using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>The game-wide switch that turns the board's highlighting helps off.</summary>
public sealed class InterfaceDisabler : Component
{
    static bool _isInterfaceDisabled;

    public static event Action? OnInterfaceDisabling;
    public static event Action? OnInterfaceEnabling;

    /// <summary>Every write notifies, also when the value stays the same.</summary>
    public static bool IsInterfaceDisabled
    {
        get => _isInterfaceDisabled;
        set
        {
            _isInterfaceDisabled = value;
            if (value) OnInterfaceDisabling?.Invoke();
            else OnInterfaceEnabling?.Invoke();
        }
    }

    protected override void OnCreate() =>
        IsInterfaceDisabled = World.Prefs.GetInt(PrefKeys.ToggleIsInterfaceDisabled) != 0;

    protected override void OnDestroy()
    {
        OnInterfaceDisabling = null;
        OnInterfaceEnabling = null;
    }
}
