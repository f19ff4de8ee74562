namespace Game.Scripts.Behaviours;

/// <summary>Has the player turn to the shop's upgrades, once the shop opens.</summary>
internal sealed class ClickOthersTutorial : ClickTutorial
{
    public override void Initiate() => DoAfterOpened(ContentTypes.ShopPopup, () =>
    {
        // A tap while the shop scaled in may have turned to them already, and the tab would not answer another.
        if (Toggle is { IsOn: true })
        {
            CompleteTutorial();
            return;
        }

        FullScreenBlockerOverlay.Instance.Block(true);
        base.Initiate();
    });

    public override void CompleteTutorial()
    {
        Progress.ShopOthersTutorialStage = 1;
        base.CompleteTutorial();
    }
}
