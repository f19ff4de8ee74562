/*
 * Plays at random to reach odd moments: clicks, drags and scrolls mixed with pauses, clock jumps,
 * stalls and failing services. Act runs some frames, then either leaves or draws one weighted
 * action. Arrange sets up the conditions of a launch, and UpsetServices changes them again in
 * play. Choices come from the player's dice or its seed, and actions are noted in the diary so
 * that a failure can be followed.
 */
using System.Text.Json.Nodes;
using Sferix.Sandbox;

namespace Sferix.Playtest;

/// <summary>Touches anything at any moment, on a device whose clock, network, ads and store cannot be trusted.</summary>
internal sealed class CarelessPlayer(Dice dice, Diary diary, int seed) : SimulatedPlayer(dice, diary)
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromDays(800);
    private static readonly Vector2 TrashCorner = new(980, 620);
    private static readonly Vector2[] BarButtons = [new(150, 225), new(540, 225), new(930, 225)];

    /// <summary>
    /// Seeds with remainder 3 or 4 start without a save.
    /// </summary>
    public override Save? FirstSave => (seed % 5) switch
    {
        0 => Saves.FullGrid.WithCrystals(20),
        1 => Saves.MidGame,
        2 => Saves.Veteran,
        _ => null,
    };

    public override Departure? Act()
    {
        // Clicks before the first frame has run, while the game is still starting.
        if (Time.FrameCount == 0 && Dice.OneIn(2))
            Hammer();

        // Half of all actions fall into the animation that the last one began.
        Frames.Run(Dice.OneIn(2) ? Dice.Below(6) : Dice.Below(45));
        // One departure in five moves the calendar backwards, and half are crashes.
        if (Dice.OneIn(150))
            return Leave(new(Dice.OneIn(5) ? -Dice.Span(LongestGap) : Dice.Span(LongestGap), IsCrash: Dice.OneIn(2)));

        // Weigh returns the chosen method and the final parentheses call it. A weight of 0 can
        // never be drawn. With a video showing and no other special case, waiting has 150 of 366
        // parts; without one it has 2 of 218.
        Dice.Weigh<Action>(
            (90, ClickButton),
            (30, ClickAnywhere),
            (6, Hammer),
            (50, Drag),
            (20, DragTwin),
            (4, Scroll),
            (Game.SeesHand ? 30 : 0, FollowHand),
            (Game.IsSuperBallInReach ? 200 : 0, () => ClickOnceOrTwice(Game.Find("SuperBall").WorldBounds.Center)),
            (Opening is not null ? 150 : 0, TapIntoOpening),
            (Game.Has<VideoAd>() ? 150 : 2, SitBack),
            (14, Interrupt),
            (2, FindWayOn))();
        return null;
    }

    protected override PlayOptions Arrange(PlayOptions options) => options with
    {
        Online = !Dice.OneIn(6),
        RemoteSettings = new JsonObject { ["automaticVipLandingEnabled"] = seed % 2 == 0 },
        Prepare = sandbox =>
        {
            sandbox.Store.StartFailure = Dice.OneIn(8) ? Dice.Pick(Enum.GetValues<StoreInitFailure>()) : null;

            // A first launch waits for attribution however long that takes, so this failure passes by itself.
            sandbox.Attribution.Fails = Dice.OneIn(10);
            // Counted in real seconds, so the failure ends even if the game's own time stands
            // still.
            Routines.After(Wait.RealSeconds(20), () => sandbox.Attribution.Fails = false);
            Note($"launch; store: {sandbox.Store.StartFailure}, attribution fails: {sandbox.Attribution.Fails}");
            UpsetServices(sandbox);
        },
    };

    /// <summary>
    /// Half of the draws aim at a cell. With no cells yet, the guard fails and they fall through to
    /// the wide area around the centre.
    /// </summary>
    private Vector2 Somewhere() => Dice.Below(10) switch
    {
        < 5 when Game.Cells.ToList() is { Count: > 0 } cells => Near(Dice.Pick(cells), 70),
        5 or 6 => Near(Game.Trampoline, 250),
        7 => Near(TrashCorner, 100),
        _ => Near(Screen.Size / 2, 1000),
    };

    /// <summary>
    /// For a distance of 70 each offset runs from -70 to 69, so a point can miss its target.
    /// </summary>
    private Vector2 Near(Spot spot, int distance) =>
        Vector2.Round(spot.Point + new Vector2(Dice.Below(2 * distance) - distance, Dice.Below(2 * distance) - distance));

    private void ClickButton()
    {
        if (Game.ButtonsInReach.ToList() is { Count: > 0 } buttons)
            ClickOnceOrTwice(Dice.Pick(buttons).WorldBounds.Center);
    }

    private void ClickAnywhere() => ClickOnceOrTwice(Somewhere());

    /// <summary>A popup that has begun to scale in, and answers the pointer already.</summary>
    private static PopupView? Opening =>
        Nav.Popup.ActivePopupView is { IsOpen: false, IsClosing: false, SceneObject.IsActive: true } popup ? popup : null;

    /// <summary>A quick player taps what they expect to see before it has grown to its size, at any frame of it.</summary>
    private void TapIntoOpening()
    {
        var buttons = Opening?.SceneObject.GetAllInChildren<Button>().Where(button => button.Interactable).ToList() ?? [];
        if (buttons.Count == 0)
            return;

        // The delay is shorter than the opening, so the tap falls within the animation.
        var (button, frames) = (Dice.Pick(buttons), Dice.Below((int)(PopupView.OpeningSeconds * Frames.PerSecond)));
        Note($"tap {button} while its popup scales in, after {frames} frames");
        Frames.Run(frames);
        // The popup may have gone during those frames, so the button is checked again.
        if (button.IsActiveInTree)
            ClickOnceOrTwice(button.WorldBounds.Center);
    }

    private void ClickOnceOrTwice(Vector2 point)
    {
        // Three of the five choices are null, which makes 60% single clicks. A gap of 0 comes from
        // the fixed entry or from Below(20), and becomes a double click.
        var gap = Dice.Pick<int?>(null, null, null, 0, Dice.Below(20));
        Note($"click {point} on {Input.HitTest(point)}{(gap is null ? "" : $", and again after {gap} frames")}");
        if (gap == 0)
        {
            Game.DoubleClick(point);
            return;
        }

        Game.Click(point);
        if (gap is { } frames)
        {
            // The gap is at least 1 here, because 0 has returned above, so the count never falls
            // below 0.
            Frames.Run(frames - 1);
            Game.Click(point);
        }
    }

    /// <summary>A click in every frame finds the gaps that are one frame wide, as between two steps or two popups.</summary>
    private void Hammer()
    {
        var point = Dice.OneIn(2) ? Dice.Pick(BarButtons) : Somewhere();
        Note($"click {point} in every frame");
        // Runs 0 to 89 times, so the noted clicks may not happen at all.
        for (var frames = Dice.Below(90); frames > 0; frames--)
        {
            Input.Press(point);
            Game.Release(point);
        }
    }

    private void Drag() => Drag(Somewhere(), Somewhere());

    /// <summary>Chance alone would seldom merge, and never reach a new level.</summary>
    private void DragTwin()
    {
        // Balls on the trampoline are left out. The first level with two resting balls is taken,
        // whatever its height.
        var twins = Game.Cells.Where(cell => cell.Content is BallContent { Model.IsPaired: false })
            .GroupBy(cell => cell.Content.Model.Level)
            .FirstOrDefault(level => level.Count() > 1);
        if (twins is not null)
            Drag(Near(twins.First(), 30), Near(twins.Last(), 30));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Note($"drag from {from} to {to} on the grid \"{Game.Board}\"");
        if (!Dice.OneIn(8))
        {
            Game.Drag(from, to, frames: Dice.Below(10));
            return;
        }

        // One drag in eight is held open while something else happens: the pointer goes down,
        // wanders, an interruption or a wait passes, and only then is it let go.
        Game.Press(from);
        Game.MoveTo(Somewhere());
        Dice.Pick(Interrupt, SitBack)();
        Game.MoveTo(to);
        Game.Release(to);
    }

    private void Scroll()
    {
        // From -40 to 19, so two thirds of the scrolls go in the negative direction.
        var notches = Dice.Below(60) - 40;
        Note($"scroll {notches} notches");
        Game.Scroll(Screen.Size / 2, notches);
    }

    private void SitBack()
    {
        var seconds = Dice.Pick(1, 2, 6);
        Note($"wait {seconds} s");
        Game.Wait(seconds);
    }

    private void Interrupt() => Dice.Pick(() => Pause(Dice.Span(LongestGap)), SetClock, Stall, SwitchNetwork, UpsetServices)();

    private void SetClock()
    {
        var jump = Dice.Span(LongestGap) * Dice.Pick(1, -1);
        Note($"move the clock by {jump}");
        // The clock is moved between frames, and the next one is run at once to let the game meet
        // the jump.
        Frames.Clock.UtcNow += jump;
        Frames.Run();
    }

    private void Stall()
    {
        var length = TimeSpan.FromMilliseconds(Dice.Below(2000));
        Note($"stall for {length}");
        // The whole length passes as a single frame, up to just under 2 seconds.
        Frames.RunOne(length);
    }

    private void SwitchNetwork()
    {
        // Offline turns to online each time, while online is lost only half the time, so the
        // network does not stay away for long.
        Game.Device.Online = !Game.Device.Online || Dice.OneIn(2);
        Note($"online: {Game.Device.Online}");
    }

    private void UpsetServices() => UpsetServices(Game.Sandbox);

    /// <summary>
    /// Takes the services as a parameter because Arrange calls it while the launch is still being
    /// prepared.
    /// </summary>
    private void UpsetServices(SandboxServices sandbox)
    {
        var (ads, store, server) = (sandbox.Ads, sandbox.Store, sandbox.GameMaster);
        (ads.LoadDelay, store.Delay, server.Delay) = (Delay(), Delay(), Delay());
        // Earlier failures are cleared first, so a kind of ad that failed can work again after the
        // next upset.
        ads.Failing.Clear();
        ads.Failing.UnionWith(Enum.GetValues<AdKind>().Where(_ => Dice.OneIn(5)));
        store.PurchaseFailure = Dice.OneIn(4) ? Dice.Pick(Enum.GetValues<StorePurchaseFailure>()) : null;
        server.Fails = Dice.OneIn(4);
        Note($"ads take {ads.LoadDelay} s and fail [{string.Join(' ', ads.Failing)}], the store takes {store.Delay} s and "
            + $"fails [{store.PurchaseFailure}], the server takes {server.Delay} s and fails [{server.Fails}]");

        float Delay() => Dice.Pick(0, 0.25f, 0.25f, 0.25f, 2, 7);
    }
}
