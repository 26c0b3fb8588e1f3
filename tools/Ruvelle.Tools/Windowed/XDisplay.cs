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
        var start = new ProcessStartInfo("xdotool", FormattableString.Invariant(command)) { RedirectStandardOutput = true };
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    public static long WindowOf(int processId)
    {
        var found = "";
        WaitUntil(
            () => (found = Do($"search --all --onlyvisible --limit 1 --pid {processId} --name ^Ruvelle$")) != "", "the window");
        return long.Parse(found, CultureInfo.InvariantCulture);
    }

    public static void WaitUntil(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(condition, Patience))
            throw new TimeoutException($"Gave up waiting for {what}.");
    }

    /// <summary>Sends what a click on the close button does. A bare X server has no window manager to ask.</summary>
    public static void Close(long window)
    {
        const long ClientMessage = 33, FormatBits = 32;
        var display = XOpenDisplay(0);
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, FormatBits);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        var wasSent = XSendEvent(display, window, 0, 0, message) != 0;
        XCloseDisplay(display);
        if (!wasSent)
            throw new InvalidOperationException("The window could not be asked to close.");
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
