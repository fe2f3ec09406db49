using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;

namespace Sudoku.Game.game_flow;

/// <summary>The win celebration: strips of paper that fall and spin over its rectangle, wrapping to the top.
/// The strips are made when the object is first shown, so a game that is never won costs nothing.</summary>
public sealed class Confetti : Component
{
    static readonly ConfettiPicture Strip = new();

    public int pieces = 40;
    public Vector2 piece_size = new(24, 48);
    public float fall_speed = 260;
    public float spin_speed = 180;
    public Color[] colors = [Color.FromHex(0xE4572E), Color.FromHex(0x29335C), Color.FromHex(0xF3A712), Color.FromHex(0x669BBC)];

    readonly List<ConfettiPiece> _pieces = new();

    protected override void OnCreate()
    {
        for (int i = 0; i < pieces; i++) _pieces.Add(Make_Piece(i));
    }

    protected override void OnFixedStep()
    {
        float step = World.Time.FixedDeltaTime;
        var area = Transform.Rect;
        foreach (var piece in _pieces)
        {
            var at = piece.Strip.Transform.AnchoredPosition - new Vector2(piece.Drift, fall_speed * piece.Speed) * step;
            if (at.Y < area.Y - piece_size.Y) at = at with { Y = area.Y + area.Height + piece_size.Y };
            piece.Strip.Transform.AnchoredPosition = at;
            piece.Angle += spin_speed * piece.Speed * step;
            piece.Strip.Transform.LocalEulerZ = piece.Angle;
        }
    }

    ConfettiPiece Make_Piece(int index)
    {
        var area = Transform.Rect;
        var strip = new GameObject("Piece" + index);
        strip.Transform.SizeDelta = piece_size;
        strip.Transform.AnchoredPosition = new Vector2(area.X + Fraction() * area.Width, area.Y + Fraction() * area.Height);
        var image = strip.AddComponent<Image>();
        image.Sprite = Strip;
        image.Color = colors[World.Random.Range(0, colors.Length)];
        image.RaycastTarget = false;
        GameObject.AddChild(strip);
        return new ConfettiPiece(strip, 0.6f + 0.8f * Fraction(), (Fraction() - 0.5f) * 80) { Angle = Fraction() * 360 };
    }

    float Fraction() => World.Random.Range(0, 1000) / 1000f;
}
