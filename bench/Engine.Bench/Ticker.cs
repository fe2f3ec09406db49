using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Bench;

/// <summary>A widget's behaviour with real per-frame work: it rewrites its label when its count changes.</summary>
public sealed class Ticker : Component
{
    Text? _label;
    int _shown = -1;

    public int Count { get; set; }

    protected override void OnStart() => _label = GetComponentInChildren<Text>();

    protected override void OnFrame()
    {
        if (_label is null || _shown == Count) return;
        _shown = Count;
        _label.Content = Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
