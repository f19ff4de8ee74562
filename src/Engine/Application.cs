namespace Sferix.Engine;

/// <summary>The life of the running game, as its host drives it: start, frames, pauses and the end.</summary>
public static class Application
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongestAwakeGap = TimeSpan.FromMinutes(1);

    /// <summary>Frames a second that the host keeps to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Display refreshes to wait for between two frames; 0 leaves the pace to the target frame rate.</summary>
    public static int VSyncCount { get; set; } = 1;

    public static bool IsPaused { get; private set; }

    /// <summary>Whether the game has asked its host to quit after this frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Sets the clock and the seed. Comes before anything else.</summary>
    public static void Start(TimeProvider clock, int seed)
    {
        Time.Start(clock);
        Chance.Seed(seed);
    }

    /// <summary>Everything that a frame does short of drawing.</summary>
    public static void RunFrame()
    {
        if (Time.SinceLastFrame > LongestAwakeGap)
        {
            EnterPause();
            Resume();
        }

        FrameProfile.Begin();
        Time.Advance();
        Hooks.RunStarts();
        FrameProfile.End(FramePhase.Clock);
        for (var steps = Time.TakeFixedSteps(); steps > 0; steps--)
        {
            Hooks.RunFixedUpdates();
            Tweens.RunFixedStep();
            Routines.Resume(RoutinePhase.FixedStep);
        }

        FrameProfile.End(FramePhase.FixedSteps);
        Http.Poll();
        Input.Deliver();
        Dispatcher.Run();
        FrameProfile.End(FramePhase.Input);
        Hooks.RunUpdates();
        Routines.Resume(RoutinePhase.Frame);
        FrameProfile.End(FramePhase.Routines);
        Tweens.RunFrame();
        World.Animate();
        FrameProfile.End(FramePhase.TweensAndParticles);

        // What appeared during this frame starts now, so that it is never drawn unprepared.
        Hooks.RunStarts();
        World.LayOut();
        FrameProfile.End(FramePhase.Layout);
        Routines.Resume(RoutinePhase.EndOfFrame);

        // Popups leave their wait list at the end of a frame, and would show their first frame unplaced and unanswerable.
        Hooks.RunStarts();
        World.LayOut();
        World.RunDestructions();
        Preferences.HandOver();
        FrameProfile.End(FramePhase.EndOfFrame);
    }

    /// <summary>Sends the game to the background. The host runs no frames until it calls <see cref="Resume"/>.</summary>
    public static void Pause()
    {
        if (IsPaused)
            return;

        Time.ReadUtc();
        EnterPause();
    }

    public static void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Time.Wake();
        Hooks.Broadcast(static behaviour => behaviour.OnPause(false));
    }

    public static void SetFocus(bool hasFocus) => Hooks.Broadcast(behaviour => behaviour.OnFocus(hasFocus));

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the game for good: the quit hooks run, the save is closed and the scene is taken down.</summary>
    public static void Quit()
    {
        if (Time.SinceLastFrame > LongestAwakeGap && !IsPaused)
            EnterPause();

        Time.ReadUtc();
        Hooks.Broadcast(static behaviour => behaviour.OnQuit());
        Preferences.Close();
        World.Unload();
    }

    private static void EnterPause()
    {
        IsPaused = true;
        Hooks.Broadcast(static behaviour => behaviour.OnPause(true));
        Preferences.Flush();
    }
}
