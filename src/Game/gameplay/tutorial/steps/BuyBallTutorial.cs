namespace Game.Scripts.Behaviours;

/// <summary>Has the player buy one of the first two balls. The count that it keeps decides their cells.</summary>
internal sealed class BuyBallTutorial : ClickTutorial
{
    public override void CompleteTutorial()
    {
        Log.Debug("Call complete tutorial", "BuyBallTutorial.CompleteTutorial");
        Progress.BoughtBallCount++;
        base.CompleteTutorial();
    }
}
