using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sferix.Desktop;

/// <summary>Runs the engine in a window: frames while it shows, sleep while it is minimised, and a quit at the end.</summary>
internal sealed class GameLoop : IWindowListener, IDisposable
{
    /// <summary>
    /// How long the game may go without a step of its own once a signal has asked it to quit. A busy machine can spend seconds
    /// in the first frame's drawing alone, in which the driver compiles its programs.
    /// </summary>
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(5);

    /// <summary>How long a busy machine may take over the frame that a signal came in, as long as the frame moves on.</summary>
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(15);

    private readonly Window _window;
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly PosixSignalRegistration[] _signals;
    private bool _isClosing;
    private volatile bool _isQuitting;
    private Timer? _quitDeadline;
    private long _signalledAt;
    private long _stepsSeen;

    public GameLoop(Window window)
    {
        _window = window;
        _signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];
    }

    /// <summary>Raised once a frame is on the display, with the time that it took to play and to draw.</summary>
    public event Action<TimeSpan>? FrameShown;

    public void Run()
    {
        _window.Show();
        try
        {
            for (_window.DeliverEvents(this); !_isClosing && !Application.IsQuitRequested; _window.DeliverEvents(this))
            {
                if (_window.IsMinimized)
                    Sleep();
                else
                    PlayFrame();
            }
        }
        finally
        {
            // Should the window fail, the game still gets to save.
            _isQuitting = true;
            Application.Quit();
        }
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();

        _quitDeadline?.Dispose();
    }

    void IWindowListener.OnPress(Vector2 pixel) => Input.Press(ToScreen(pixel));

    void IWindowListener.OnMove(Vector2 pixel) => Input.Move(ToScreen(pixel));

    void IWindowListener.OnRelease(Vector2 pixel) => Input.Release(ToScreen(pixel));

    void IWindowListener.OnScroll(Vector2 pixel, float notches) => Input.Scroll(ToScreen(pixel), notches);

    void IWindowListener.OnFocus(bool hasFocus) => Application.SetFocus(hasFocus);

    void IWindowListener.OnClose() => _isClosing = true;

    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Window.RequestClose();
        if (_quitDeadline is not null)
            return;

        (_signalledAt, _stepsSeen) = (Stopwatch.GetTimestamp(), FrameProfile.Steps);
        _quitDeadline = new Timer(_ => EndIfStuck(), null, QuitGrace, Timeout.InfiniteTimeSpan);
    });

    /// <summary>
    /// A game held up in a step of its own cannot hear the request until the step ends. One that has moved on since the last
    /// look is only slow, and gets more time; one that has not, or that is still not done after many, ends as a kill
    /// would, but with the last snapshot that a frame has handed over on disk.
    /// </summary>
    private void EndIfStuck()
    {
        if (_isQuitting)
            return;

        var steps = FrameProfile.Steps;
        if (steps != _stepsSeen && Stopwatch.GetElapsedTime(_signalledAt) < LongestQuit)
        {
            _stepsSeen = steps;
            _quitDeadline?.Change(QuitGrace, Timeout.InfiniteTimeSpan);
            return;
        }

        Preferences.FlushHandedOver();
        Console.Error.WriteLine("Sferix is stuck and did not stop when asked to. It ends with the save as last written.");
        ProcessEnd.Now(1);
    }

    private static void Sleep()
    {
        Application.Pause();
        Window.WaitForEvent();
    }

    private void PlayFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Application.Resume();
        Application.RunFrame();
        _window.Surface.Present(Renderer.Draw, Application.VSyncCount);
        FrameShown?.Invoke(Stopwatch.GetElapsedTime(start));
        Window.Delay(_pacer.TimeToNextFrame(Application.TargetFrameRate));
    }

    private Vector2 ToScreen(Vector2 pixel)
    {
        var (width, height) = _window.Surface.Size;
        return Viewport.Fit(width, height).ToScreen(pixel);
    }
}
