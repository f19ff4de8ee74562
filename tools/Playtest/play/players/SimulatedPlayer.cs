using Sferix.Desktop;

namespace Sferix.Playtest;

/// <summary>Someone who plays one launch of the game. They may look at anything, but touch it only with the pointer.</summary>
internal abstract class SimulatedPlayer(Dice dice, Diary diary)
{
    /// <summary>Null for a first launch.</summary>
    public abstract Save? FirstSave { get; }

    protected static PlayerData Data => PlayerData.Instance;

    protected Dice Dice => dice;

    protected Play Game { get => field ?? throw new PlaytestException("The game has not been launched."); private set; }

    /// <summary>The player of a run's career.</summary>
    public static SimulatedPlayer Of(Run run, Dice dice, Diary diary) => run.Career == Career.Careless
        ? new CarelessPlayer(dice, diary, run.Seed)
        : new SensiblePlayer(dice, diary, isVeteran: run.Career == Career.Veteran);

    public Play Launch(Folders folders, PlayOptions options) => Game = Play.In(folders, Arrange(options));

    /// <summary>Does one thing. Unless that is to leave the game, the result is null.</summary>
    public abstract Departure? Act();

    /// <summary>Ends the run, and fails if the player has not come as far as they should.</summary>
    public virtual void Finish() => FindWayOn();

    /// <summary>Sets the circumstances of the launch.</summary>
    protected virtual PlayOptions Arrange(PlayOptions options) => options;

    protected void Note(string action) => diary.Note(action);

    protected void FindWayOn()
    {
        Note("go back to the board");
        WayOn.Demand(Game);
    }

    protected void Click(SceneObject target)
    {
        Note($"click {target}");
        Game.Click(target);
    }

    protected void Pause(TimeSpan time)
    {
        Note($"pause for {time}");
        Game.Pause(time);
    }

    protected void FollowHand()
    {
        Note($"follow the hand at step {Game.TutorialStep}");
        Game.FollowHand();
    }

    protected Departure Leave(Departure departure)
    {
        Note($"{(departure.IsCrash ? "crash" : "quit")} with the grid \"{Game.Board}\", and come back after {departure.Away}");
        return departure;
    }
}
