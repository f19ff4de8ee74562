using System.Buffers.Binary;

namespace Sferix.Playtest;

/// <summary>An X server and a window manager of our own.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;
    private readonly ChildProcess _manager;

    public VirtualDisplay(int width = 1600, int height = 1200, bool openGl = true)
    {
        if (WindowTools.Lack is { } lack)
            throw new PlaytestException(lack);

        _server = new ChildProcess("Xvfb",
        [
            "-displayfd", "1", "-nolisten", "tcp", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24",
            "-fbdir", _folder.Path, openGl ? "+extension" : "-extension", "GLX",
        ]);
        _server.WaitUntil(() => _server.Output.Count > 0);
        Name = $":{_server.Output[0]}";

        // Out of the box the manager holds every click on a window in a grab of its own, to focus the window, and hands it on.
        // Under load it now and then failed to hand on one of two fast presses that the server had seen. The game cannot know
        // of a press that never reaches it, so the manager here binds nothing to the mouse: each press goes from the server
        // straight to the window, and new windows still get the focus.
        Directory.CreateDirectory(_folder["openbox"]);
        File.WriteAllText(_folder["openbox/rc.xml"], """<openbox_config xmlns="http://openbox.org/3.4/rc"><mouse/></openbox_config>""");
        _manager = new ChildProcess("openbox", ["--sm-disable", "--startup", "echo ready"],
            ("DISPLAY", Name), ("XDG_CONFIG_HOME", _folder.Path), ("XDG_CACHE_HOME", _folder.Path));
        _manager.WaitUntil(() => _manager.Output.Contains("ready"));
    }

    /// <summary>What DISPLAY must say.</summary>
    public string Name { get; }

    /// <summary>Runs a command line, whose words hold no spaces, and returns what it prints.</summary>
    public string Run(string command)
    {
        var words = command.Split(' ');
        using var tool = new ChildProcess(words[0], words[1..], ("DISPLAY", Name));
        tool.WaitForExit();
        return string.Join('\n', tool.Output);
    }

    /// <summary>Waits until a process shows its window, and returns the window's id.</summary>
    public string WindowOf(ChildProcess owner)
    {
        var window = "";
        owner.WaitUntil(() => (window = Run($"xdotool search --onlyvisible --pid {owner.Id}")) != "");
        return window;
    }

    /// <summary>The colour, as 0xRRGGBB, that a pixel of a window has on the display. Moves the pointer there.</summary>
    public int ColorAt(string window, int x, int y)
    {
        var place = Run($"xdotool mousemove --window {window} {x} {y} getmouselocation").Split(' ', ':');
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var (headerSize, rowSize, paletteSize) = (Field(0), Field(12), Field(19) * 12);
        var pixel = headerSize + paletteSize + int.Parse(place[3]) * rowSize + int.Parse(place[1]) * 4;
        return BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(pixel)) & 0xFFFFFF;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        _manager.Dispose();

        // Asked to end, the server removes its socket.
        _server.Send("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
