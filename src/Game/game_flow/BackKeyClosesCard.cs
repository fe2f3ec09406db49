using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.game_flow;

/// <summary>The back key steps a card that lies over the screen without being a panel (the "Show me" card) back, down
/// to closed, before it reaches the screen's own back handling, which would pause the game under the card: the card
/// is the topmost open thing unless a panel has opened over it. It must come before that handling in tree order.</summary>
public sealed class BackKeyClosesCard : Component
{
    public GameObject Card = null!;
    public Action StepBack = () => { };

    protected override void OnFrame()
    {
        if (!Card.ActiveInHierarchy || World.FindObjectOfType<FocusScope>() is not null) return;
        if (World.Input.Consume(Key.Escape)) StepBack();
    }
}
