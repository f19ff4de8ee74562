namespace Game.Scripts.Behaviours;

/// <summary>Has the player turn to the shop's upgrades, once the shop opens.</summary>
internal sealed class ClickOthersTutorial : ClickTutorial
{
    public override void Initiate() => DoAfterOpened(ContentTypes.ShopPopup, () =>
    {
        FullScreenBlockerOverlay.Instance.Block(true);
        base.Initiate();
    });

    public override void CompleteTutorial()
    {
        Progress.ShopOthersTutorialStage = 1;
        base.CompleteTutorial();
    }
}
