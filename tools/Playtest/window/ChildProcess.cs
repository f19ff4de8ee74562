using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sferix.Playtest;

/// <summary>A program that we started, with the lines that it has printed. Disposal ends it.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Thread[] _readers;

    /// <param name="environment">Changes to the environment; null removes a variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        _readers = [Collect(_process.StandardOutput, _output), Collect(_process.StandardError, _errors)];
    }

    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    /// <summary>Far longer than anything takes: it only keeps a broken run from hanging.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromMinutes(1);

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    public IReadOnlyList<string> Output => _output.ToArray();

    public IReadOnlyList<string> Errors => _errors.ToArray();

    /// <summary>Waits for something that this program is to bring about, and fails with all it said if it never does.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > Patience || (_process.HasExited && !_readers.Any(reader => reader.IsAlive) && !condition()))
                throw new PlaytestException($"Waited in vain on {this}");
        }
    }

    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new PlaytestException($"Did not end: {this}");

        Array.ForEach(_readers, reader => reader.Join());
        return _process.ExitCode;
    }

    /// <param name="signal">Its name, such as "TERM".</param>
    public void Send(string signal)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{signal} {Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends it at once, with no chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    public override string ToString() => string.Join('\n', [_process.StartInfo.FileName, .. Output, .. Errors]);

    /// <summary>On a thread of its own, because the tests that run beside this one may keep the pool busy.</summary>
    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.Start();
        return reader;
    }
}
