using System.Drawing;
using Ruvelle.App;
using Ruvelle.Desktop.Painting;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ruvelle.Desktop.Hosting;

/// <summary>The desktop window and its OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Ruvelle";
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;

    /// <summary>Pixels a side of a window's icon on a display at 100 %, in its title bar and the task switcher.</summary>
    private const int MainIconSide = 32;

    /// <summary>
    /// The video driver that gives each window the program's own icon, at each size that the desktop asks for. An icon set on
    /// the window would stand in for all of them, and the title bar would show the larger one shrunk.
    /// </summary>
    private const string Windows = "windows";

    private SDL_Window* window;
    private SDL_GLContextState* context;

    /// <summary>Drawn on another core while the game starts, for the window to have its icon before it shows.</summary>
    private Task<SKBitmap[]>? icons;

    /// <param name="size">In the desktop's points, of which a dense display has fewer than it has pixels.</param>
    /// <param name="hidden">For tools, which only need the context and never show the window.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size size, bool hidden = false)
    {
        try
        {
            StartVideo(hidden);
            Create(size);
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }

        Gl = GL.GetApi(FindFunction);
        WaitsForDisplay = !hidden;
        if (!hidden && SDL_GetCurrentVideoDriver() != Windows)
            icons = Task.Run(() => IconArt.Sides.Select(IconArt.Draw).ToArray());

        // While it is still hidden: a limit on a window that shows can undo the size that the desktop gave it.
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
    }

    public GL Gl { get; }

    /// <summary>What the driver calls itself and its OpenGL: the first thing to know of a fault in the drawing.</summary>
    public string GraphicsDriver => $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}";

    /// <summary>For an error at the start that nobody would read otherwise. It waits for the player to close it.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        init => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Size(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Of the display that the window is on, in hertz; 0 when it does not say.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null ? mode->refresh_rate : 0;

    /// <summary>Whether the desktop's screen saver is held off.</summary>
    internal static bool KeepsScreenAwake
    {
        set
        {
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>Whether key presses are turned into text, with the help of the desktop's input method.</summary>
    internal bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(window))
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>The address of an OpenGL function, or 0.</summary>
    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>The window waits for this, so that a start that fails does not flash one up.</summary>
    public void Show()
    {
        if (icons is { } drawn)
            ShowIcon(drawn.Result);
        icons = null;
        SDL_ShowWindow(window);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        context = null;
        window = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From the window's points, counted from the top left, to screen pixels from the bottom left.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    /// <summary>Gives the taskbar, the task switcher and the title bar the game's icon, at each size that they may pick.</summary>
    private void ShowIcon(SKBitmap[] drawn)
    {
        var surfaces = new SDL_Surface*[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
        {
            var icon = drawn[i];
            surfaces[i] = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        }

        // The main one is for a display at 100 %, and the library picks among the others for other scales.
        var main = surfaces[Array.FindIndex(drawn, icon => icon.Width == MainIconSide)];
        foreach (var surface in surfaces)
        {
            if (surface != main)
                SDL_AddSurfaceAlternateImage(main, surface);
        }

        SDL_SetWindowIcon(window, main);
        if (SDL_GetCurrentVideoDriver() == "x11")
            X11Icons.Show(window, drawn);

        foreach (var surface in surfaces)
            SDL_DestroySurface(surface);
        foreach (var icon in drawn)
            icon.Dispose();
    }

    private static void StartVideo(bool hidden)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (hidden && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));

        // A driver that shows nothing will only do for a hidden window.
        if (!started || (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new StartupException("There is no display to open a window on.");
    }

    private void Create(Size size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // The scene is drawn off screen, with a depth buffer of its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SdlError.Clear();
        window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (window is not null)
        {
            SdlError.Clear();
            context = SDL_GL_CreateContext(window);
        }

        if (context is null)
            throw new StartupException($"The graphics driver does not offer OpenGL 3.3{SdlError.Reason()}.");
    }
}
