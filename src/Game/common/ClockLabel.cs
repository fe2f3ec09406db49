using System.Collections;
using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Time;
using Sudoku.Engine.UI;

namespace Sudoku.Game.Common;

/// <summary>Shows the local time (hours and minutes) in the Text on its object; a routine checks it every second.</summary>
public sealed class ClockLabel : Component
{
    protected override void OnStart() => StartRoutine(Tick());

    IEnumerator Tick()
    {
        var label = GetComponent<Text>();
        while (true)
        {
            if (label is not null) label.text = World.Platform.Now.ToString("HH:mm", CultureInfo.InvariantCulture);
            yield return new WaitSeconds(1f);
        }
    }
}
