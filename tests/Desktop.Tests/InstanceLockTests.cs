/*
 * Takes the instance lock on a temporary folder and checks the state and the log lines that come
 * back, for a lock that is free, held, released or impossible to make. Disposing a lock releases
 * it, so the using scopes decide who holds it when.
 */
using Sudoku.Desktop.Instance;
using Sudoku.Engine.Services;

namespace Sudoku.Desktop.Tests;

public sealed class InstanceLockTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-lock-").FullName;
    readonly ListLog _log = new();

    [Fact]
    public void The_lock_is_held_by_one_taker_at_a_time_and_free_again_once_released()
    {
        using (var first = InstanceLock.Take(_dir, _log))
        {
            using var second = InstanceLock.Take(_dir, _log);
            Assert.Equal((LockState.Held, LockState.HeldElsewhere), (first.State, second.State));
        }
        // A window test starting its program forks this process, and the child holds the lock until it execs.
        Wait.Until("the released lock to be free again", TakenAgain);

        Assert.Empty(_log.Lines);
    }

    bool TakenAgain()
    {
        // Disposed on return, so a successful try does not keep the lock.
        using var again = InstanceLock.Take(_dir, _log);
        return again.State == LockState.Held;
    }

    [Fact]
    public void A_lock_that_cannot_be_made_is_told_in_one_line_and_a_missing_folder_in_none()
    {
        // A folder with the lock file's name makes the file impossible to open, while the parent
        // folder still exists.
        Directory.CreateDirectory(Path.Combine(_dir, InstanceLock.FileName));

        using var blocked = InstanceLock.Take(_dir, _log);
        using var missing = InstanceLock.Take(Path.Combine(_dir, "nowhere"), _log);

        Assert.Equal((LockState.Unavailable, LockState.Unavailable), (blocked.State, missing.State));
        Assert.Contains("cannot be locked", Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
