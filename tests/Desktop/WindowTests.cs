/*
 * Tests the game's window on a virtual display with real input from xdotool and wmctrl. Two tests
 * start the probe program and compare the lines it prints; the third starts the game itself and
 * asks the X server about its window. Each first waits for the window, then acts, and at last
 * requires exit code 0. Input and output run in different processes, so every expectation waits
 * for a state instead of a fixed time.
 */
namespace Sferix.Tests;

public class WindowTests
{
    private const string Probe = "Sferix.Tests.dll";

    [WindowFact]
    public void What_a_player_does_to_the_window_arrives_once_and_at_the_right_place()
    {
        using var display = new VirtualDisplay();
        using var installation = new Installation();
        using var probe = installation.Start(display, Probe);
        var window = display.WindowOf(probe);
        var expected = new List<string>();
        // Once the bottom right pixel is green, the whole window has been drawn and input can be
        // sent.
        probe.WaitUntil(() => display.ColorAt(window, 539, 959) == WindowProbe.Green);

        // While the process stands still, both clicks are sure to fall into one frame.
        probe.Send("STOP");
        // The window shows the 1080 by 1920 screen at half size, and the screen counts y from the
        // bottom: 100, 60 becomes 200, 1920 - 120 = 1800.
        display.Run($"xdotool {To(100, 60)} click --repeat 2 --delay 1 1");
        probe.Send("CONT");
        Expect("click 200 1800", "click 200 1800");

        // Buttons 3 and 2 must leave no trace; 4 and 5 are how X reports the wheel turning up and
        // down.
        display.Run("xdotool click 3 click 2 click 4 click 5");
        Expect("wheel 1", "wheel -1");

        // The release at 600 lies outside the window, which is 540 wide, and must still end the
        // drag, at 2 * 600 = 1200.
        display.Run($"xdotool {To(270, 480)} mousedown 1 {To(400, 480)} {To(600, 500)} mouseup 1");
        Expect("drag from 540 960", "drag to 1200 920");

        // The screen is now 360 by 640, between bars that are 320 wide.
        display.Run($"xdotool windowsize --sync {window} 1000 640");
        probe.WaitUntil(() => display.ColorAt(window, 679, 0) == WindowProbe.Green && display.ColorAt(window, 319, 0) == 0);
        Assert.Equal((WindowProbe.Green, 0), (display.ColorAt(window, 320, 639), display.ColorAt(window, 680, 639)));
        // The first click falls on the left bar and is dropped. The second is 100 right of the bar
        // at a scale of 3, so it arrives at 300, 1920 - 120 = 1800.
        display.Run($"xdotool {To(100, 100)} click 1 {To(420, 40)} click 1");
        Expect("click 300 1800");

        display.Run($"xdotool windowminimize --sync {window}");
        Expect("pause");
        probe.WaitUntil(() => probe.Output.Contains("focus False"));
        display.Run($"xdotool windowactivate --sync {window}");
        // Zero frames means that the loop stood still for as long as the window was minimised.
        Expect("resume after 0 frames");

        display.Run($"wmctrl -i -c {window}");
        Assert.Equal(0, probe.WaitForExit());
        Expect("quit");
        Assert.Empty(probe.Errors);

        string To(int x, int y) => $"mousemove --window {window} {x} {y}";

        // The list of expected events grows from call to call and is compared as a whole, so a
        // surplus event that arrives late is still caught by the next call.
        void Expect(params string[] lines)
        {
            expected.AddRange(lines);
            probe.WaitUntil(() => Events(probe).Count >= expected.Count);
            Assert.Equal(expected, Events(probe));
        }
    }

    [WindowTheory]
    [InlineData("INT", false)]
    [InlineData("TERM", true)]
    public void A_signal_is_a_quit_also_for_a_sleeping_game(string signal, bool isMinimized)
    {
        using var display = new VirtualDisplay();
        using var installation = new Installation();
        using var probe = installation.Start(display, Probe);
        var window = display.WindowOf(probe);
        if (isMinimized)
        {
            display.Run($"xdotool windowminimize --sync {window}");
            // The signal may only be sent once the game has paused, or the case would not test a
            // sleeping game.
            probe.WaitUntil(() => probe.Output.Contains("pause"));
        }

        probe.Send(signal);

        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(isMinimized ? ["pause", "quit"] : ["quit"], Events(probe));
    }

    [WindowTheory]
    [InlineData(1200, "540x960")]
    [InlineData(600, "314x558")]
    public void The_game_opens_a_window_that_fits_the_display_and_closes_cleanly(int displayHeight, string size)
    {
        using var display = new VirtualDisplay(height: displayHeight);
        using var installation = new Installation();
        using var game = installation.Start(display);
        var window = display.WindowOf(game);

        Assert.Equal("Sferix", display.Run($"xdotool getwindowname {window}"));
        Assert.EndsWith($"Geometry: {size}", display.Run($"xdotool getwindowgeometry {window}"));
        Assert.Equal("_NET_WM_ICON = 128, 128", display.Run($"xprop -id {window} -notype -len 16 32c _NET_WM_ICON"));
        display.Run($"wmctrl -i -c {window}");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Exception"));
    }

    /// <summary>How often the pointer moves and the focus changes is up to the X server and the window manager.</summary>
    private static List<string> Events(ChildProcess probe) =>
        [.. probe.Output.Where(line => line is not ("moved" or "focus True" or "focus False"))];
}
