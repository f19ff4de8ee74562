using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sferix.Desktop;

/// <summary>A resizable window to draw on. It knows nothing of the game.</summary>
internal sealed unsafe class Window : IDisposable
{
    /// <summary>The share of the desktop that a new window may take, which leaves room for its title bar.</summary>
    private const float LargestShare = 0.93f;

    private readonly SDL_Window* _handle;

    /// <exception cref="StartException">There is no display or no OpenGL.</exception>
    public Window(string title, int width, int height)
    {
        StartVideo(title);
        GlSurface.RequestFormat();
        var size = FitToDisplay(new Vector2(width, height));
        _handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Surface = new GlSurface(_handle);
        SDL_SetWindowMinimumSize(_handle, width / 4, height / 4);
    }

    public GlSurface Surface { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Acts as the close button does. Any thread may call this.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is an event to deliver.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Sleeps more precisely than a thread's own sleep, which counts in milliseconds or worse.</summary>
    public static void Delay(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void Show() => SDL_ShowWindow(_handle);

    public void SetIcon(SKBitmap icon)
    {
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var copy = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var pixels = icon.PeekPixels();
        pixels.ReadPixels(format, copy->pixels, copy->pitch);
        SDL_SetWindowIcon(_handle, copy);
        SDL_DestroySurface(copy);
    }

    /// <summary>Hands over every waiting event in its order, so that no click is lost however short it is.</summary>
    public void DeliverEvents(IWindowListener listener)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next, listener);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, default, default);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2, fast clicks arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back to a window that nobody can see, and its probe for an absent Wayland prints an error.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static Vector2 FitToDisplay(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, LargestShare * Math.Min(desktop.w / size.X, desktop.h / size.Y));

        return Vector2.Round(size * scale);
    }

    private void Deliver(in SDL_Event next, IWindowListener listener)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                listener.OnPress(ToPixel(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                listener.OnRelease(ToPixel(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                listener.OnMove(ToPixel(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                listener.OnScroll(ToPixel(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                listener.OnFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                listener.OnClose();
                break;
        }
    }

    private Vector2 ToPixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle);
}
