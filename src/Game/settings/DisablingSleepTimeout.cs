using Sudoku.Engine.Objects;

namespace Sudoku.Game.settings;

/// <summary>Keeps the display from dimming or blanking while the game runs: a long think over the board is not idleness.</summary>
public sealed class DisablingSleepTimeout : Component
{
    protected override void OnCreate() => World.Platform.KeepScreenAwake = true;
}
