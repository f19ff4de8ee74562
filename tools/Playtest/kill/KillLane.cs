using System.Diagnostics;

namespace Sferix.Playtest;

/// <summary>One save that is played and killed round after round. Nothing is spent, so its coins tell its age.</summary>
internal sealed class KillLane(VirtualDisplay display, Installation installation, Random random)
{
    /// <summary>A little over the time between two autosaves.</summary>
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(18);

    private string TemporaryFile => Path.Combine(installation.Folders.Save, "preferences.tmp");

    /// <exception cref="PlaytestException">A save was damaged or went back in time.</exception>
    public static List<Round> Run(int rounds, int seed)
    {
        using var display = new VirtualDisplay();
        using var installation = new Installation();
        installation.Folders.WriteSave(Saves.LateGameAt(DateTime.UtcNow));
        var lane = new KillLane(display, installation, new Random(seed));

        // A write takes a thousandth of the time, so every other kill is aimed at one.
        return [.. Enumerable.Range(0, rounds).Select(round => lane.PlayAndKill(duringWrite: round % 2 == 0))];
    }

    private static Progress ProgressOf(Func<string, string> stored) => new(
        Json.Read<ScientificFloat>(stored(StatKeys.Coin)),
        string.Join(' ', Json.Read<ObservableList<BallModel>>(stored(StatKeys.Ball))!.Select(ball => ball.Level).Order()));

    private static void Demand(bool condition, string complaint)
    {
        if (!condition)
            throw new PlaytestException(complaint);
    }

    private Round PlayAndKill(bool duringWrite)
    {
        var before = Recover();
        var lastSaved = before;
        using var game = installation.Start(display);
        var window = display.WindowOf(game);
        var (played, playTime) = (Stopwatch.StartNew(), LongestPlay * random.NextDouble());
        using var watcher = new FileSystemWatcher(installation.Folders.Save, Path.GetFileName(TemporaryFile));
        watcher.Created += (_, _) => KillInWrite();
        watcher.EnableRaisingEvents = duringWrite;
        while (!game.HasExited && (duringWrite || played.Elapsed < playTime))
        {
            Demand(played.Elapsed < 3 * LongestPlay, "The game does not save.");
            Swipe(window);
            lastSaved = ReadSaveFile();
        }

        game.Kill();
        var round = new Round(File.Exists(TemporaryFile), DateTime.UtcNow - File.GetLastWriteTimeUtc(installation.SaveFile));
        Demand(game.WaitForExit() == 128 + 9 && game.Errors.Count == 0, $"The game did not run until it was killed: {game}");

        var after = Recover();
        Demand(after.Balls == before.Balls, $"The balls {before.Balls} have become {after.Balls}.");
        Demand(after.Coins >= lastSaved.Coins && lastSaved.Coins >= before.Coins, "The save has gone back in time.");
        Demand(played.Elapsed < LongestPlay || after.Coins > before.Coins, "The autosave did not hold what had been earned.");
        return round with { SaveAge = TimeSpan.FromTicks(Math.Min(round.SaveAge.Ticks, played.Elapsed.Ticks)) };

        void KillInWrite()
        {
            if (played.Elapsed > playTime / 2)
                game.Kill();
        }
    }

    /// <summary>Shoots down the balls along a line across the trampoline.</summary>
    private void Swipe(string window)
    {
        display.Run($"xdotool {Somewhere()} mousedown 1 sleep 0.05 {Somewhere()} sleep 0.05 {Somewhere()} sleep 0.05 mouseup 1");

        string Somewhere() => $"mousemove --window {window} {random.Next(120, 420)} {random.Next(240, 380)}";
    }

    /// <summary>The file is replaced in one step, so it is whole at whatever moment it is read.</summary>
    private Progress ReadSaveFile()
    {
        var values = Json.ParseObject(File.ReadAllText(installation.SaveFile));
        return ProgressOf(key => values?[key] as string ?? throw new PlaytestException("The save file was not whole."));
    }

    /// <summary>What the game will start from. It is loaded from a copy, so that the next round meets the real remains.</summary>
    private Progress Recover()
    {
        using var copy = new TemporaryFolder();
        foreach (var file in new DirectoryInfo(installation.Folders.Save).GetFiles("preferences*"))
            file.CopyTo(copy[file.Name]);

        // The store is one for the whole process, and the lanes take turns at it.
        lock (typeof(Preferences))
        {
            Preferences.Open(copy.Path, StatKeys.All);
            Preferences.Close();
            Demand(Directory.GetFiles(copy.Path, "*damaged*") is [], "A save file was damaged.");
            return ProgressOf(static key => Preferences.GetString(key));
        }
    }

    /// <param name="SaveAge">The time of play since the last write that was finished.</param>
    public sealed record Round(bool WasWriting, TimeSpan SaveAge);

    private sealed record Progress(ScientificFloat Coins, string Balls);
}
