using Sudoku.Desktop.Instance;
using Sudoku.Engine.Services;

namespace Sudoku.Desktop.Tests;

/// <summary>The door of a running game: a second start on its folder is let in and raises the flag once, other folders
/// find nobody, a closed door lets nobody in, and a folder that already has a door is told in one line.</summary>
public sealed class RaiseRequestsTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-raise-").FullName;
    readonly ListLog _log = new();

    string Folder(string name) => Path.Combine(_dir, name);

    [Fact]
    public void A_request_on_the_folder_raises_the_flag_once_and_another_folder_finds_nobody()
    {
        using var door = new RaiseRequests(Folder("a"), _log);

        Assert.False(RaiseRequests.Ask(Folder("b")));
        Assert.True(RaiseRequests.Ask(Folder("a")));
        Wait.Until("the request to be taken", door.Take);
        Assert.False(door.Take());
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_closed_door_lets_nobody_in_and_the_folder_can_have_a_new_one()
    {
        new RaiseRequests(Folder("a"), _log).Dispose();
        Assert.False(RaiseRequests.Ask(Folder("a")));

        using var again = new RaiseRequests(Folder("a"), _log);
        Assert.True(RaiseRequests.Ask(Folder("a")));
        Wait.Until("the request to be taken", again.Take);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_second_door_on_one_folder_is_told_in_one_line_and_the_first_still_answers()
    {
        using var first = new RaiseRequests(Folder("a"), _log);
        using var second = new RaiseRequests(Folder("a"), _log);

        Assert.Contains("could not ask this game to come forward", Assert.Single(_log.Lines), StringComparison.Ordinal);
        Assert.True(RaiseRequests.Ask(Folder("a")));
        Wait.Until("the request to be taken", first.Take);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
