/*
 * Checks when routines resume, what a stopped clock holds back and what ends a routine. Each test
 * starts Notes iterators, moves the frames on by hand and compares the diary with exact frame
 * numbers, so the order of the starts and the rate of 60 frames a second are part of what is
 * expected.
 */
namespace Sferix.Tests;

public class RoutineTests
{
    private readonly List<string> _diary = [];

    [GameFact]
    public void Waits_that_end_in_one_frame_resume_in_the_order_they_began_and_never_in_the_frame_that_began_them()
    {
        Routines.Start(Notes("first", Wait.Frame, Wait.Seconds(0)));
        Routines.Start(Notes("second", Wait.Seconds(2f / 60)));
        Routines.Start(Notes("third", Wait.Until(() => true), Wait.EndOfFrame));
        Frames.Run(2);
        // In frame 2 "second" comes before "first", because its wait began in frame 0 and the
        // zero-second wait of "first" only in frame 1.
        Assert.Equal(["first 0", "second 0", "third 0", "first 1", "third 1", "third 1", "second 2", "first 2"], _diary);
    }

    [GameFact]
    public void A_stopped_clock_holds_game_waits_and_not_real_ones()
    {
        Time.Scale = 0;
        Routines.Start(Notes("game", Wait.Seconds(1)));
        Routines.Start(Notes("step", Wait.FixedStep));
        Routines.Start(Notes("outer", Wait.For(Notes("inner", Wait.RealSeconds(1)))));
        Frames.Wait(seconds: 2);
        Time.Scale = 1;
        Frames.Wait(seconds: 2);
        // The slice skips the three opening notes of frame 0. The first wait covers 120 frames, so
        // the fixed step comes in frame 121 and the game second ends in frame 180.
        Assert.Equal(["inner 0", "inner 60", "outer 60", "step 121", "game 180"], _diary[3..]);
    }

    [GameFact]
    public void A_routine_stops_for_good_when_its_object_is_deactivated_or_when_it_throws()
    {
        EngineLog.ExpectException("boom");
        // The probe gets a list of its own, so its hooks add nothing to the diary compared below.
        var owner = new Probe("owner", []);
        World.Root.Add(new SceneObject("Owner") { owner });
        var owned = owner.StartRoutine(Notes("owned", Wait.Seconds(1)));
        var faulty = Routines.Start(Notes("faulty", Wait.Until(() => throw new InvalidOperationException("boom"))));
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Frames.Wait(seconds: 2);
        Assert.Equal(["owned 0", "faulty 0"], _diary);
        Assert.False(owned.IsRunning || faulty.IsRunning);
    }

    private IEnumerator<Wait> Notes(string name, params Wait[] waits)
    {
        _diary.Add($"{name} {Time.FrameCount}");
        foreach (var wait in waits)
        {
            yield return wait;
            _diary.Add($"{name} {Time.FrameCount}");
        }
    }
}
