/*
 * Takes a run and returns it as it stands one launch later. PlayAndLeave starts the game on the
 * folders under home and lets the player act until a departure or the end of the run's time, and
 * Leave ends the game and notes what the next launch may find. Play turns an exception into a
 * failed run, and a null Outcome means that another launch follows.
 */
using Sferix.Desktop;

namespace Sferix.Playtest;

/// <summary>The part of a run between one start of the game and its end.</summary>
internal sealed class Launch(Run run, string home)
{
    private readonly Folders _folders = new(Path.Combine(home, "save"), Path.Combine(home, "cache"));
    private readonly Diary _diary = new(run);

    public Run Play()
    {
        try
        {
            return PlayAndLeave();
        }
        catch (Exception exception)
        {
            var picture = Path.GetFullPath($"shots/failed-{run.Name.Replace(' ', '-')}.png");
            Frames.Shot(picture);
            var reason = exception is PlaytestException ? exception.Message : exception.ToString();
            return _diary.Close() with { HasFailed = true, Outcome = $"{reason}\n    Picture: {picture}" };
        }
    }

    private Run PlayAndLeave()
    {
        // Each launch rolls differently, yet the same way when repeated: seed 2 with 3 launches
        // behind it gives 2021.
        var dice = new Dice(unchecked(run.Seed * 1009 + run.Launches));
        var player = SimulatedPlayer.Of(run, dice, _diary);
        // Later launches must start from what the one before left in the folder.
        if (run.Launches == 0 && player.FirstSave is { } save)
            _folders.WriteSave(save);

        var game = player.Launch(_folders, new PlayOptions { Seed = dice.Below(int.MaxValue), StartTime = run.Date, LeadIn = 0 });
        var audit = new Audit(game, [.. run.Expected.Select(held => held.LoadedAt(run.Date))]);
        while (_diary.Played < run.Length)
        {
            if (player.Act() is { } departure)
                return Leave(game, audit.Ledger, departure);
        }

        player.Finish();
        var data = PlayerData.Instance;
        var end = $"level {data.PlayerLevel}, ball {data.HighestBall}, {data.Coin.Beautify()} coins, {data.Crystal} crystals";
        return Leave(game, audit.Ledger, default) with { Outcome = end };
    }

    private Run Leave(Play game, Ledger ledger, Departure departure)
    {
        Holdings[] expected = departure.IsCrash ? ledger.SinceLastAutosave : [ledger.Balance];
        game.End(departure.IsCrash);
        return _diary.Close() with { Expected = expected, Date = Frames.Clock.UtcNow + departure.Away };
    }
}
