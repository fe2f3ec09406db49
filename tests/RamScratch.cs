using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sudoku.Tests;

/// <summary>Puts the scratch folders of a test run (the temporary folder: every data folder a test makes, and so the
/// programs it starts) on the machine's RAM disk when it has room. Every save is synced to disk, and on a busy disk
/// those syncs took most of the time a headless game needs to start and to quit. A TMPDIR given by the caller stays.</summary>
static class RamScratch
{
    const string RamDisk = "/dev/shm/";
    const long Room = 1L << 30;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Set before the first test asks for a temporary folder.")]
    internal static void Use()
    {
        if (Environment.GetEnvironmentVariable("TMPDIR") is { Length: > 0 } || !HasRoom()) return;
        Environment.SetEnvironmentVariable("TMPDIR", RamDisk);
    }

    static bool HasRoom()
    {
        try
        {
            if (!Directory.Exists(RamDisk) || new DriveInfo(RamDisk).AvailableFreeSpace < Room) return false;
            var probe = Directory.CreateDirectory(Path.Combine(RamDisk, $"sudoku-tests-{Guid.NewGuid():N}"));
            probe.Delete();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
