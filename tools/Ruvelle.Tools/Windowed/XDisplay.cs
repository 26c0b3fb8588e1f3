/*
 * Finds, closes and inspects X11 windows, partly by running xdotool and partly by calling libX11.
 * The id that WindowOf returns is what Close and IconsOf take. Both of these open a display
 * connection of their own and close it again, so calls share no connection. WaitUntil is the
 * common way to wait for a condition, with one time limit for every caller.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Ruvelle.Tools.Windowed;

/// <summary>Does to windows what a player and a window manager would.</summary>
public static class XDisplay
{
    private const string Library = "libX11.so.6";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Runs xdotool with arguments separated by spaces, and returns what it printed.</summary>
    public static string Do(FormattableString command)
    {
        // Numbers are formatted invariantly, so the machine's culture can't alter the arguments.
        // Reading to the end waits until xdotool closes its output; if it prints nothing, the
        // result is empty.
        var start = new ProcessStartInfo("xdotool", FormattableString.Invariant(command)) { RedirectStandardOutput = true };
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    public static long WindowOf(int processId)
    {
        var found = "";
        // Empty output means that no visible window matches both the process and the name yet, so
        // the search is repeated. The condition leaves the id in the variable for parsing.
        WaitUntil(
            () => (found = Do($"search --all --onlyvisible --limit 1 --pid {processId} --name ^Ruvelle$")) != "", "the window");
        return long.Parse(found, CultureInfo.InvariantCulture);
    }

    public static void WaitUntil(Func<bool> condition, string what)
    {
        // The condition runs again and again on the calling thread, so it must bear repetition.
        // The limit is checked between calls and does not interrupt one that hangs.
        if (!SpinWait.SpinUntil(condition, Patience))
            throw new TimeoutException($"Gave up waiting for {what}.");
    }

    /// <summary>Sends what a click on the close button does. A bare X server has no window manager to ask.</summary>
    public static void Close(long window)
    {
        const long ClientMessage = 33, FormatBits = 32;
        var display = XOpenDisplay(0);
        // Stands in for Xlib's XEvent, a union as large as 24 C longs. In 64-bit layout, slot 0 is
        // the type, 4 the window, 5 the message type, 6 the format, and the data starts at 7.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, FormatBits);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        // Zero means failure. The result is kept so that the connection is closed before anything
        // is thrown; closing also flushes the queued event to the server.
        var wasSent = XSendEvent(display, window, 0, 0, message) != 0;
        XCloseDisplay(display);
        if (!wasSent)
            throw new InvalidOperationException("The window could not be asked to close.");
    }

    /// <summary>The icons that a window offers the desktop, each with its pixels as 0xAARRGGBB, row by row.</summary>
    public static IReadOnlyList<(int Width, int Height, uint[] Pixels)> IconsOf(long window)
    {
        // Xlib counts the length to read in units of 32 bits, not in bytes.
        const long AnyType = 0, WholeProperty = 1 << 24;
        var display = XOpenDisplay(0);
        try
        {
            var property = XInternAtom(display, "_NET_WM_ICON", 0);
            XGetWindowProperty(
                display, window, property, 0, WholeProperty, 0, AnyType, out _, out _, out var count, out _, out var data);

            // Each icon is its width, its height and then its pixels, one C long each.
            var items = new nint[count];
            // The pointer is zero if the window has no such property; the count is then 0 and the
            // list comes out empty. Xlib allocated the buffer, so it is copied first and then
            // freed with XFree.
            if (data != 0)
            {
                Marshal.Copy(data, items, 0, items.Length);
                XFree(data);
            }

            var icons = new List<(int, int, uint[])>();
            // A 2 by 2 icon takes 6 items: the position goes from 0 to 2 past the sizes, then to
            // 6, where the next icon starts. The cast keeps the low 32 bits of each item, which
            // hold the pixel.
            for (var at = 0; at + 2 <= items.Length;)
            {
                var (width, height) = ((int)items[at], (int)items[at + 1]);
                at += 2;
                icons.Add((width, height, [.. items.Skip(at).Take(width * height).Select(pixel => (uint)pixel)]));
                at += width * height;
            }

            return icons;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    /// <summary>
    /// Atoms, window ids and masks are C longs, 64 bits wide on 64-bit Linux, hence long in these
    /// signatures.
    /// </summary>
    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern int XGetWindowProperty(
        nint display, long window, long property, long offset, long length, int delete, long type,
        out long actualType, out int actualFormat, out nuint count, out nuint bytesAfter, out nint data);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
