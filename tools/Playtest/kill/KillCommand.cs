namespace Sferix.Playtest;

/// <summary>Kills the real game again and again while it is being played, and checks what it starts from each time.</summary>
internal static class KillCommand
{
    /// <summary>Most of a round is waiting for an autosave, so several games run side by side.</summary>
    private const int MostLanes = 4;

    public static int Run(int times)
    {
        var lanes = Math.Min(MostLanes, times);
        var runs = Enumerable.Range(0, lanes)
            .Select(lane => Task.Factory.StartNew(
                () => KillLane.Run(rounds: (times + lane) / lanes, seed: lane), TaskCreationOptions.LongRunning))
            .ToList();
        var rounds = Task.WhenAll(runs).GetAwaiter().GetResult().SelectMany(lane => lane).ToList();
        Console.WriteLine(
            $"Killed {rounds.Count} times, {rounds.Count(round => round.WasWriting)} of them in the middle of a write. "
            + $"Each time a whole save was left, at most {rounds.Max(round => round.SaveAge).TotalSeconds:0.0} s old.");
        return 0;
    }
}
