namespace Sferix.Playtest;

// What a player does with the speed-up, the super ball and the offline earnings.
internal sealed partial class Play
{
    private const double LongestSuperBallWait = 120;
    private const float SuperBallReach = 200;

    /// <summary>Whether the super ball is near the middle of its strip, where it is easy to catch.</summary>
    public bool IsSuperBallInReach =>
        World.Find<SuperBallElement>()?.SuperBallButton is { } ball && Math.Abs(ball.AnchoredPosition.X) < SuperBallReach;

    public SpeedUpPopup OpenSpeedUp()
    {
        Click("SpeedButton");
        return AwaitPopup<SpeedUpPopup>();
    }

    public void AwaitSuperBall() => WaitUntil(() => IsSuperBallInReach, LongestSuperBallWait, "the super ball");

    /// <summary>Waits for the super ball, taps it, and tells what it offers.</summary>
    public OfferTypes CatchSuperBall()
    {
        AwaitSuperBall();
        Click("SuperBall");
        return AwaitPopup<RandomOfferPopup>()._goldBoxBonusContainer.IsActive ? OfferTypes.Balls : OfferTypes.EarningMultiplier;
    }

    /// <summary>Pays crystals for what a popup offers, and waits until the board is free again.</summary>
    public void TakeForCrystals<T>() where T : PopupView
    {
        Click(Choice<T>("Crystals"));
        AwaitResult<T>();
    }

    /// <summary>Watches a video for what a popup offers, and waits until the board is free again.</summary>
    public void TakeForVideo<T>() where T : PopupView
    {
        WaitForVideo();
        Click(Choice<T>("Video"));
        WatchVideo();
        AwaitResult<T>();
    }

    public void CollectOfflineEarnings()
    {
        Click(Choice<OfflineEarningPopup>("Collect"));
        AwaitResult<OfflineEarningPopup>();
    }

    /// <summary>Waits for a popup and finds one of its buttons.</summary>
    public SceneObject Choice<T>(string name) where T : PopupView => Find($"{AwaitPopup<T>().SceneObject.Name}/{name}");

    /// <summary>Waits until a popup has gone, and with it the flash that shows what it gave.</summary>
    public void AwaitResult<T>() where T : PopupView
    {
        WaitUntil(() => !Has<T>() && !Has<ResultOverlay>(), within: 5, $"the end of the {typeof(T).Name}");
        Wait(seconds: 0.1);
    }
}
