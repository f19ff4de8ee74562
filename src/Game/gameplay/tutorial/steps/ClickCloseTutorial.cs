namespace Game.Scripts.Behaviours;

/// <summary>Has the player close the shop. A restart closes it too, so the step counts as done once it shows.</summary>
internal sealed class ClickCloseTutorial : ClickTutorial
{
    /// <summary>Whether the step waits for the shop's next opening.</summary>
    public bool WaitForContent { get; init; }

    /// <summary>For a step that follows one of the first two purchases, and counts it.</summary>
    public bool SkipIfBuyBallTutorialsComplete { get; init; }

    public override void Initiate()
    {
        if (SkipIfBuyBallTutorialsComplete && Progress.BoughtBallCount > 1)
            CompleteTutorial();
        else if (WaitForContent)
            DoAfterOpened(ContentTypes.ShopPopup, Show);
        else
            Show();
    }

    public override void CompleteTutorial()
    {
        if (SkipIfBuyBallTutorialsComplete && Progress.BoughtBallCount <= 1)
            Progress.BoughtBallCount++;

        base.CompleteTutorial();
    }

    private void Show()
    {
        PersistedOnInitiate = true;
        base.Initiate();
    }
}
