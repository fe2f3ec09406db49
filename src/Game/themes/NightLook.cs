using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>Night mode around the board: every graphic it follows takes its night colour while night mode is on and
/// its day colour otherwise, and the shade over the page shows only at night. It starts in the stored colour set,
/// as the board does, and follows every switch the layout tells it of.</summary>
public sealed class NightLook : Component
{
    readonly List<(Graphic graphic, Color day, Color night)> _graphics = new();

    public GameObject? Shade;

    /// <summary>Raised after every switch, with whether it is night: for what a colour alone cannot change.</summary>
    public event Action<bool>? Switched;

    public bool IsNight { get; private set; }

    /// <summary>Follows every graphic under <paramref name="root"/> that <paramref name="nightOf"/> gives a night
    /// colour; its colour now is its day colour.</summary>
    public void Follow(GameObject root, Func<Graphic, Color?> nightOf)
    {
        foreach (var o in root.SelfAndDescendants())
            foreach (var graphic in o.GetComponents<Graphic>())
                if (nightOf(graphic) is { } night) _graphics.Add((graphic, graphic.Color, night));
    }

    protected override void OnStart() =>
        Apply(World.Prefs.HasKey(PrefKeys.ThemeChanged) && World.Prefs.GetInt(PrefKeys.ThemeChanged) != 0);

    public void Apply(bool night)
    {
        IsNight = night;
        foreach (var (graphic, day, dark) in _graphics) graphic.Color = night ? dark : day;
        Shade?.SetActive(night);
        Switched?.Invoke(night);
    }
}
