/*
 * Drives the advert panel by tapping its buttons and letting simulated time pass, then reads the
 * stored hint count. Each test gets its own board, because xUnit creates a new instance of the
 * class per case.
 */
using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>With no hints left, the hint button offers an advert break that refills the stock once it has run.</summary>
public sealed class AdvertTests : IDisposable
{
    readonly BoardFixture _board = new(host => host.World.Prefs.SetInt("Hint_Amount", 0));

    public void Dispose() => _board.Dispose();

    [Fact]
    public void A_watched_advert_refills_the_hints_and_the_game_goes_on()
    {
        var host = _board.Host;
        host.Tap("Canvas/Tools/HintButton");
        host.Run(0.5);
        Assert.True(host.Get("Canvas/AdvertPanel").ActiveSelf);

        host.Tap("Canvas/AdvertPanel/Card/WatchButton");
        host.Run(4);
        // After 4 seconds nothing is granted yet; at 5.5 the count is 3, so the reward falls
        // between the two.
        Assert.Equal(0, host.World.Prefs.GetInt("Hint_Amount"));
        host.Run(1.5);

        Assert.Equal(3, host.World.Prefs.GetInt("Hint_Amount"));
        Assert.Equal("3", host.TextOf("Canvas/Tools/HintButton/Badge/Count"));
        Assert.False(host.Get("Canvas/AdvertPanel").ActiveSelf);
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(4.9)]
    public void An_advert_closed_before_its_end_gives_nothing(double watched)
    {
        var host = _board.Host;
        host.Tap("Canvas/Tools/HintButton");
        host.Run(0.5);
        host.Tap("Canvas/AdvertPanel/Card/WatchButton");
        host.Run(watched);
        host.Tap("Canvas/AdvertPanel/Card/CloseButton");
        // Runs well past the advert's end, so a refill still pending after the close would be
        // caught.
        host.Run(6);

        Assert.Equal(0, host.World.Prefs.GetInt("Hint_Amount"));
        Assert.False(host.Get("Canvas/AdvertPanel").ActiveSelf);
    }
}
