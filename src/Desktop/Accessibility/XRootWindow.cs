/*
 * Reads a text property from the X root window through libX11. AtSpiBus checks that a display is
 * named and turns a missing library or function into null; Read opens its own connection, looks
 * the property up and releases everything before returning. Each call starts afresh and keeps
 * nothing.
 */
using System.Runtime.InteropServices;

namespace Sudoku.Desktop.Accessibility;

/// <summary>Where the X desktop says its accessibility bus is: the AT_SPI_BUS property of the root window, which the
/// bus launcher sets for every program of the session.</summary>
static unsafe partial class XRootWindow
{
    const string X11 = "libX11.so.6";
    const nint AnyPropertyType = 0;

    /// <summary>The address, or null when there is no X display, no libX11 or no such property.</summary>
    public static string? AtSpiBus()
    {
        // Checked first, so that without a display libX11 is never loaded.
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }) return null;
        try
        {
            return Read();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static string? Read()
    {
        nint display = XOpenDisplay(null);
        if (display == 0) return null;
        try
        {
            // With onlyIfExists set, 0 means no program has used this name yet, so the property
            // cannot exist.
            nint atom = XInternAtom(display, "AT_SPI_BUS", onlyIfExists: 1);
            if (atom == 0) return null;
            nint root = XDefaultRootWindow(display);
            byte* value = null;
            // The length counts 32-bit units, so 4096 allows up to 16384 bytes. Delete is 0, which
            // leaves the property for other readers.
            int status = XGetWindowProperty(display, root, atom, 0, 4096, 0, AnyPropertyType, out _, out int format, out nuint count, out _, &value);
            try
            {
                // A missing property also returns status 0, so value and format are tested too.
                // Format 8 means single bytes, which makes count the length in bytes.
                return status == 0 && value is not null && format == 8 && count > 0 ? Marshal.PtrToStringUTF8((nint)value, (int)count) : null;
            }
            finally
            {
                // Xlib allocated the buffer, so XFree must release it, after the string has been
                // copied out.
                if (value is not null) XFree(value);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete,
        nint type, out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, byte** value);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
