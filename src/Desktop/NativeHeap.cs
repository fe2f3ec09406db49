using System.Runtime.InteropServices;

namespace Sudoku.Desktop;

/// <summary>Gives the C library's free memory back to the system. glibc raises the size from which it maps a block
/// on its own to the largest block freed so far, so a picture's pixels and SDL's buffers soon land in its heap, and
/// their pages stay with the process after they are freed: going from the menu to the board kept megabytes so.
/// Trimming once a screen is still returns them, and keeps the heap fast while frames are drawn.</summary>
public static partial class NativeHeap
{
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            TrimFree(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) returns its free memory itself.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFree(nuint keep);
}
