using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.settings;

namespace Sudoku.Soak;

/// <summary>A restless player: taps anything that takes taps (as a finger would, so an open panel covers what is
/// under it), presses any key, taps the empty canvas, loses and regains focus, and now and then plays a right
/// digit so that games are also won, or, careless, a wrong one so that games are also lost however many controls
/// the screen offers. It is careless and careful in turn, a game each, so that both kinds of game happen however long
/// the careful ones last.</summary>
internal sealed class SoakPlayer(Random random)
{
    static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    public bool Careful { get; set; }

    /// <summary>Does one thing to the world, to be handled in its next frame; returns what it did, for the report.</summary>
    public string Act(World world)
    {
        int goodMoves = Careful ? 85 : 6;
        int badMoves = Careful ? 0 : 5;
        bool playing = world.Screens.ActiveName == ScreenNames.GamePlay;
        if (playing && random.Next(100) < goodMoves)
        {
            // A careful player goes back out of a panel it wandered into, then plays on.
            if (Careful && ShowsPanelTheBackKeyCloses(world))
            {
                world.KeyDown(Key.Escape);
                return "key Escape, out of the panel";
            }
            if (Digit(world, right: true) is { } move) return move;
        }
        if (playing && random.Next(100) < badMoves && Digit(world, right: false) is { } mistake) return mistake;
        int roll = random.Next(100);
        if (roll < 22)
        {
            var key = Keys[random.Next(Keys.Length)];
            world.KeyDown(key);
            return "key " + key;
        }
        if (roll < 25)
        {
            var point = new Vector2(random.NextSingle() * world.CanvasRect.Width, random.NextSingle() * world.CanvasRect.Height);
            Tap(world, point);
            return $"tap at {point.X:0},{point.Y:0}";
        }
        if (roll < 26)
        {
            world.FocusChanged(false);
            world.FocusChanged(true);
            return "focus lost and regained";
        }
        var targets = Tappable(world);
        if (targets.Count == 0) return "nothing to tap";
        var target = targets[random.Next(targets.Count)];
        Tap(world, target);
        return "tap " + PathOf(target);
    }

    static bool ShowsPanelTheBackKeyCloses(World world) =>
        world.FindPath("Canvas")?.Children.Any(c => c.ActiveSelf && c.Name.EndsWith("Panel", StringComparison.Ordinal)
            && c.Name is not ("WinPanel" or "GameOverPanel")) == true;

    string? Digit(World world, bool right)
    {
        if (world.FindObjectOfType<Grid>() is not { } grid) return null;
        var empty = grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).Where(s => s._number == 0).ToList();
        var digits = world.Find(ObjectNames.NumberButtons);
        if (empty.Count == 0 || digits is null) return null;
        var square = empty[random.Next(empty.Count)];
        int digit = right ? square.currect_number : square.currect_number % 9 + 1;
        if (digits.FindChild(digit.ToString()) is not { } button) return null;
        // A digit in note mode only toggles a note; the player who means to enter one leaves note mode first.
        if (world.FindObjectOfType<Note_Button>() is { active: true } notes) Tap(world, notes.GameObject);
        Tap(world, square.GameObject);
        Tap(world, button);
        return $"{(right ? "right" : "wrong")} digit {digit} on square {square.square_index}";
    }

    // The mistake switch is left alone: a run that stops counting mistakes can never lose, and losing is part of
    // what every run must reach.
    static List<GameObject> Tappable(World world) => world.ComponentsInOrder()
        .Where(c => c is ITapHandler && c.IsActiveAndEnabled && c.GetComponent<Toggle_For_Mistake>() is null)
        .Select(c => c.GameObject)
        .Distinct()
        .ToList();

    static void Tap(World world, GameObject target) =>
        Tap(world, target.Transform.LocalToCanvas().Apply(target.Transform.Rect.Center));

    static void Tap(World world, Vector2 point)
    {
        world.PointerDown(point);
        world.PointerUp(point);
    }

    static string PathOf(GameObject o) => o.Parent is { } parent ? PathOf(parent) + "/" + o.Name : o.Name;
}
