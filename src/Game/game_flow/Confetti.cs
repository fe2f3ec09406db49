using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;
using Sudoku.Game.assets;

namespace Sudoku.Game.game_flow;

/// <summary>The win celebration: strips of paper that fall over its rectangle, each spun by its own body, wrapping to
/// the top and round the sides. The strips are made when the object is first shown, so a game that is never won
/// costs nothing.</summary>
public sealed class Confetti : Component
{
    static readonly ConfettiPicture Strip = new();

    /// <summary>
    /// Read only in OnCreate, so a later change adds no strips; FallSpeed is read on each step.
    /// </summary>
    public int Pieces = 40;
    public Vector2 PieceSize = new(24, 48);
    public float FallSpeed = 260;
    public float SpinSpeed = 180;
    public Color[] Colors = [Color.FromHex(0xE4572E), Color.FromHex(0x29335C), Color.FromHex(0xF3A712), Color.FromHex(0x669BBC)];

    readonly List<ConfettiPiece> _pieces = new();

    protected override void OnCreate()
    {
        for (int i = 0; i < Pieces; i++) _pieces.Add(MakePiece(i));
    }

    protected override void OnFixedStep()
    {
        float step = World.Time.FixedDeltaTime;
        var area = Transform.Rect;
        foreach (var piece in _pieces)
        {
            var at = piece.Strip.Transform.AnchoredPosition - new Vector2(piece.Drift, FallSpeed * piece.Speed) * step;
            if (at.Y < area.Y - PieceSize.Y) at = at with { Y = area.Y + area.Height + PieceSize.Y };
            // The sideways drift wraps too, or the strips leave one by one and the celebration empties.
            float across = area.Width + 2 * PieceSize.Y;
            if (at.X < area.X - PieceSize.Y) at = at with { X = at.X + across };
            else if (at.X > area.X + area.Width + PieceSize.Y) at = at with { X = at.X - across };
            piece.Strip.Transform.AnchoredPosition = at;
        }
    }

    ConfettiPiece MakePiece(int index)
    {
        var area = Transform.Rect;
        var strip = new GameObject("Piece" + index);
        strip.Transform.SizeDelta = PieceSize;
        strip.Transform.AnchoredPosition = new Vector2(area.X + Fraction() * area.Width, area.Y + Fraction() * area.Height);
        var image = strip.AddComponent<Image>();
        image.Sprite = Strip;
        image.Color = Colors[World.Random.Range(0, Colors.Length)];
        // Lets taps reach the controls under the strips.
        image.RaycastTarget = false;
        // From 0.6 to just under 1.4, scaling fall and spin alike: 260 becomes 156 to 364.
        float speed = 0.6f + 0.8f * Fraction();
        strip.AddComponent<Body2D>().MoveRotation(Fraction() * 360);
        strip.AddComponent<Rotation>().rotationspeed = SpinSpeed * speed;
        GameObject.AddChild(strip);
        // Sideways drift runs from -40 to just under 40 units a second.
        return new ConfettiPiece(strip, speed, (Fraction() - 0.5f) * 80);
    }

    float Fraction() => World.Random.Range(0, 1000) / 1000f;
}
