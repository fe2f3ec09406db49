namespace Sudoku.Engine.Objects;

/// <summary>Where a component is in its life. Transitions only go forward, except Enabled ⇄ Disabled.</summary>
public enum ComponentState
{
    /// <summary>Attached to an object that is not live yet (still being built, or inactive since it was made).</summary>
    Dormant,
    /// <summary>Its creation moment ran; it is not enabled (its flag is off or its object is inactive).</summary>
    Disabled,
    /// <summary>Its enabling moment ran and its disabling moment has not.</summary>
    Enabled,
    Destroyed,
}
