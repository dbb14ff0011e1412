/*
 * Opens the window through SDL and stands between it and the rest of the game. The constructor
 * starts the video subsystem, asks for an OpenGL 3.3 core context and throws CannotStartException
 * when either cannot be had. After that the loop calls PumpEvents, which turns SDL events into the
 * game's own input or into the two state flags, and Present, which shows the drawn frame. Sizes
 * and pointer positions leave here in pixels, not in SDL's window coordinates.
 */
using SDL;
using static SDL.SDL3;

namespace Tidekeep;

/// <summary>The native window with its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="offscreen">Draws into memory, without any display.</param>
    public GameWindow(int width, int height, bool offscreen = false)
    {
        StartVideo(offscreen);
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, UiPainter.StencilBits);

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Tidekeep"u8, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new CannotStartException("Tidekeep needs OpenGL 3.3, which this machine's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, 320, 320);
        // Asks for vsync without checking the answer: where the driver refuses or ignores it, the
        // sleep in GameLoop.KeepPace still holds the rate.
        SDL_GL_SetSwapInterval(1);
        // SDL sends text events only after this call; without it AsInput would never yield a
        // TextTyped.
        SDL_StartTextInput(window);
    }

    public bool IsClosing { get; private set; }
    public bool IsMinimised { get; private set; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // A side of zero is raised to 1, so callers can divide by the size.
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // The mode can be missing and its rate can be 0 for unknown. GameLoop divides by this
            // value, so it must stay above zero.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    // Under GLX every name yields an address, and Skia would take a stray "egl…" one to mean that EGL is there.
    public nint GlFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Sleeps until something happens to the window, or the time is up.</summary>
    public void WaitForEvents(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    /// <summary>Takes the waiting events, but stops at a change of <see cref="IsMinimised"/>, so that none goes unseen.</summary>
    public void PumpEvents(Input input)
    {
        // With a minimise and a restore both waiting, the first call stops after the minimise and
        // the next one takes the restore. Taken together they would cancel out, and GameLoop,
        // which compares the flag once a pass, would not pause at all. Events behind the change
        // stay in SDL's queue.
        var wasMinimised = IsMinimised;
        SDL_Event news;
        while (IsMinimised == wasMinimised && SDL_PollEvent(&news))
        {
            switch (news.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    IsClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    IsMinimised = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    IsMinimised = false;
                    break;
                default:
                    if (AsInput(news) is { } action)
                        input.Post(action);
                    break;
            }
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool offscreen)
    {
        // With XInput2, a window manager that grabs clicks makes quick ones arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        // The click that brings the window to the front also reaches the game as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Stops SDL from installing its own handlers for SIGINT and SIGTERM, which QuitSignals
        // takes. Like the other hints here, it must be set before the subsystem starts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (offscreen)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        else if (WaylandWouldComplain())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // Without a display SDL falls back on a driver that shows nothing, which is only right when it was asked for.
        var isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        // SDL_GetHint also reads the environment variable of that name, so a driver picked there
        // counts as chosen, even one that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new CannotStartException("Tidekeep found no display to open its window on.");
    }

    // Merely trying Wayland without its variables makes its library print an error.
    private static bool WaylandWouldComplain() => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null
        && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null;

    /// <summary>
    /// Gives null for what the game has no use for, and PumpEvents drops it. A held Backspace or
    /// Enter repeats, while T counts once a press. The wheel event carries the pointer in mouse_x
    /// and mouse_y, as its x and y are the amount turned.
    /// </summary>
    private InputEvent? AsInput(SDL_Event news) => news.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMoved(InPixels(news.motion.x, news.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerPressed(InPixels(news.button.x, news.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerReleased(InPixels(news.button.x, news.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurned(InPixels(news.wheel.mouse_x, news.wheel.mouse_y), news.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when news.text.GetText() is { } text => new TextTyped(text),
        SDL_EventType.SDL_EVENT_KEY_DOWN => news.key.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => new KeyPressed(Key.Backspace),
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => new KeyPressed(Key.Enter),
            SDL_Keycode.SDLK_T when !news.key.repeat => new KeyPressed(Key.T),
            _ => null,
        },
        _ => null,
    };

    /// <summary>
    /// At a pixel density of 2, a click at (100, 50) becomes (200, 100), which matches the scale of
    /// PixelSize.
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
