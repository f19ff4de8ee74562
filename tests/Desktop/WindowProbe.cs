/*
 * Runs a real window and game loop as a child process for the window tests. Main fills the screen
 * with one green image that carries this behaviour, and each callback prints a line to standard
 * output, which the tests compare word for word. A changed text or number format here therefore
 * breaks them.
 */
using Sferix.Desktop;

namespace Sferix.Tests;

/// <summary>This assembly as a program: the real window and loop around a green screen that prints what happens to it.</summary>
internal sealed class WindowProbe : Behaviour, IClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    public const int Green = 0x00C040;
    public const int FrameRate = 20;

    /// <summary>
    /// Frame count at the latest pause or resume, from which the next resume tells how many frames
    /// ran in between.
    /// </summary>
    private long _pausedAtFrame;

    public static void Main()
    {
        // The log goes to standard error, to keep it out of the events on standard output.
        Log.Written += (_, text) => Console.Error.WriteLine(text);
        using var window = new Window("Probe", 540, 960);
        using var loop = new GameLoop(window);
        Application.Start(TimeProvider.System, seed: 1);
        Application.TargetFrameRate = FrameRate;
        var green = Sprite.FromShapes(12, 12, border: 4, new RoundedRect(0, 0, 12, 12, Radius: 0, Color.Hex(Green)));
        World.Root.Add(new Image(green) { RaycastTarget = true }.With(new WindowProbe()));
        loop.Run();
    }

    public void OnClick(PointerEvent pointer) => Report("click", pointer);

    public void OnBeginDrag(PointerEvent pointer) => Report("drag from", pointer);

    public void OnDrag(PointerEvent pointer) => Console.WriteLine("moved");

    public void OnEndDrag(PointerEvent pointer) => Report("drag to", pointer);

    public void OnWheel(float notches) => Console.WriteLine($"wheel {notches}");

    protected internal override void OnFocus(bool hasFocus) => Console.WriteLine($"focus {hasFocus}");

    protected internal override void OnPause(bool paused)
    {
        Console.WriteLine(paused ? "pause" : $"resume after {Time.FrameCount - _pausedAtFrame} frames");
        _pausedAtFrame = Time.FrameCount;
    }

    protected internal override void OnQuit() =>
        Console.WriteLine(Time.FrameCount <= Time.RealNow * FrameRate + 3 ? "quit" : "quit, having run too fast");

    private static void Report(string what, PointerEvent pointer) =>
        Console.WriteLine($"{what} {pointer.Position.X:0} {pointer.Position.Y:0}");
}
