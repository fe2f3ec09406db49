using Sudoku.Engine.Objects;

namespace Sudoku.Game.game_flow;

/// <summary>Shows its object only while an unfinished game is saved, as the menu finds it on start: a line that
/// warns that a new game replaces it.</summary>
public sealed class ShownWhileGameSaved : Component
{
    protected override void OnStart() => GameObject.SetActive(Config.WholeGameSaved());
}
