using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// A window's icon on X11 at every size that it was drawn for. The windowing library hands X11 one size alone, which the
/// taskbar and the task switcher then scale, to mush at the smallest; given them all, each picks the nearest.
/// </summary>
internal static unsafe class X11Icons
{
    private const string Library = "libX11.so.6";
    private const long Cardinal = 6;
    private const int FormatBits = 32;
    private const int Replace = 0;

    public static void Show(SDL_Window* window, IReadOnlyList<SKBitmap> icons)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;

        // Each icon as its width, its height and its pixels as 0xAARRGGBB, row by row; X11 takes each of those as a C long.
        var items = new List<nint>();
        foreach (var icon in icons)
        {
            items.Add(icon.Width);
            items.Add(icon.Height);
            items.AddRange(icon.Pixels.Select(pixel => (nint)(uint)pixel));
        }

        var data = CollectionsMarshal.AsSpan(items);
        var property = XInternAtom(display, "_NET_WM_ICON", 0);
        fixed (nint* first = data)
            XChangeProperty(display, id, property, Cardinal, FormatBits, Replace, first, data.Length);
        XFlush(display);
    }

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XChangeProperty(
        nint display, long window, long property, long type, int format, int mode, nint* data, int count);

    [DllImport(Library)]
    private static extern int XFlush(nint display);
}
