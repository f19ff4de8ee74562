using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sferix.Desktop;

/// <summary>Skia on a window's OpenGL context.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// By default a page of glyphs takes 4 MB, where the game sets a few hundred small ones. One of 1024 × 512 holds them, and
    /// Skia adds up to three more should they not fit.
    /// </summary>
    private const int GlyphAtlasBytes = 512 * 1024;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private int? _swapInterval;

    /// <param name="window">Null when no window with OpenGL could be made.</param>
    public GlSurface(SDL_Window* window)
    {
        _window = window;
        _gl = window is null ? null : SDL_GL_CreateContext(window);
        if (_gl is null)
            throw NoOpenGl(SDL_GetError());

        _functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw NoOpenGl("functions are missing");
        _skia = GRContext.CreateGl(_functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes })
            ?? throw NoOpenGl("the driver is not supported");
    }

    /// <summary>The window's size in pixels at this moment.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Says what kind of context the next window is to have.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Draws one picture, given the surface with its width and height, and shows it.</summary>
    /// <param name="swapInterval">Display refreshes to wait for.</param>
    public void Present(Action<SKSurface, int, int> draw, int swapInterval)
    {
        var (width, height) = Size;
        if (_surface is null || _target?.Width != width || _target.Height != height)
        {
            ReleaseSurface();
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (_swapInterval != swapInterval)
        {
            _swapInterval = swapInterval;
            SDL_GL_SetSwapInterval(swapInterval);
        }

        draw(_surface, width, height);
        _skia.Flush();
        FrameProfile.End(FramePhase.Drawing);
        SDL_GL_SwapWindow(_window);
        FrameProfile.End(FramePhase.Present);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    /// <summary>GLX answers any name with an address, and Skia would call the EGL functions that it seems to find.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static StartException NoOpenGl(string? reason) => new($"OpenGL 3.3 is not available ({reason}).");

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
