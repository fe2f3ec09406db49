using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.printing;

/// <summary>Says where a sheet was printed, or that it could not be, in one calm line for a few seconds.</summary>
public sealed class PrintNotice : Component
{
    public const float Seconds = 6f;

    public GameObject Line = null!;
    public Text Label = null!;

    double _until = double.NaN;

    public void Tell(string text)
    {
        Label.Content = text;
        Line.SetActive(true);
        _until = World.Time.Elapsed + Seconds;
        World.Time.WakeIn(Seconds);
    }

    protected override void OnFrame()
    {
        if (double.IsNaN(_until) || World.Time.Elapsed < _until) return;
        Line.SetActive(false);
        _until = double.NaN;
    }
}
