namespace Game.Scripts.Behaviours;

/// <summary>
/// Has the player buy one of the first two balls. The count that it keeps decides their cells, so a step that is passed over
/// because the player cannot afford the ball counts none.
/// </summary>
internal sealed class BuyBallTutorial : ClickTutorial
{
    public override void CompleteTutorial()
    {
        Log.Debug("Call complete tutorial", "BuyBallTutorial.CompleteTutorial");
        if (!IsPassedOver)
            Progress.BoughtBallCount++;

        base.CompleteTutorial();
    }
}
