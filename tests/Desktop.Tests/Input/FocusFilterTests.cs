/*
 * Feeds made-up times to FocusFilter and collects its reports in a list, so the wait before a loss
 * counts is tested without a clock.
 */
using Sudoku.Desktop.Input;

namespace Sudoku.Desktop.Tests.Input;

public class FocusFilterTests
{
    readonly List<bool> _reported = new();

    [Fact]
    public void A_flicker_of_focus_is_not_reported()
    {
        var focus = new FocusFilter(_reported.Add);
        focus.Gained();
        focus.Lost(1.0);
        focus.Update(1.1);
        focus.Gained();
        focus.Update(2.0);
        Assert.Empty(_reported);
    }

    [Fact]
    public void A_lasting_loss_is_reported_once_and_the_return_of_focus_after_it()
    {
        var focus = new FocusFilter(_reported.Add);
        focus.Lost(1.0);
        // The repeated loss, the later update and the second gain must add no report.
        focus.Lost(1.2);
        focus.Update(1.0 + FocusFilter.Settle);
        focus.Update(5.0);
        focus.Gained();
        focus.Gained();
        Assert.Equal(new[] { false, true }, _reported);
    }
}
