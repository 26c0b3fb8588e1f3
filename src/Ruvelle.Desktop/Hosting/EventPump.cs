/*
 * Drains SDL's event queue once per round of the host's loop and turns each event into a call on
 * the world or its input queue. Pump hands every event to Handle, which deals with quitting, focus
 * and pausing itself and passes the rest to HandleInput; events that neither knows are dropped.
 * While the world is paused the host sleeps in WaitForEvent, which leaves the event that woke it
 * in the queue, so the next Pump still finds it.
 */
using Ruvelle.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Ruvelle.Desktop.Hosting;

/// <summary>Hands what happens to the window on to the world: input, focus, being minimised, and its size.</summary>
public sealed unsafe class EventPump(GameWindow window, World world)
{
    /// <summary>
    /// Never goes back to false. The host checks it before each round, so the round that sets it
    /// still runs to its end.
    /// </summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Sleeps until there is something to pump, or the time is up.</summary>
    public static void WaitForEvent(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    public void Pump()
    {
        // Set before polling, so that SDL already knows whether to make text of key presses when
        // the queue is read.
        window.TakesText = world.Input.IsTyping;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Compared on every pump instead of on a resize event, so the first pump also gives the
        // interface its size.
        var size = new Vector2(window.PixelSize.Width, window.PixelSize.Height);
        if (size != world.Ui.ScreenSize)
            world.Ui.Resize(size);
    }

    /// <summary>The steering keys go by their place on the keyboard, whatever is printed on them.</summary>
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_C => Key.C,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_F1 => Key.F1,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A paused world gets no frames, so only one of the events below sets the game going
            // again.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                world.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                world.SetPaused(false);
                break;
            default:
                HandleInput(e, world.Input);
                break;
        }
    }

    /// <summary>A finger needs nothing of its own: SDL reports the first one as the mouse.</summary>
    private void HandleInput(SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL counts y downwards in points, the world upwards in pixels: at density 2 and
                // 1440 pixels high, y = 20 becomes 1440 - 40 = 1400.
                input.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                break;
            // A key that KeyOf does not map fails the guard and is ignored, here and on release.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.scancode) is { } key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key:
                input.ReleaseKey(key);
                break;
            // Comes in addition to the key events, so a space typed into a field arrives both as
            // Key.Space and as text.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(e.text.GetText() ?? "");
                break;
        }
    }
}
