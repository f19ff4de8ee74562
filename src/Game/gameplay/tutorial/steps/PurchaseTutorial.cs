namespace Game.Scripts.Behaviours;

/// <summary>Has the player buy the first entry of one of the shop's lists.</summary>
internal sealed class PurchaseTutorial : ClickTutorial
{
    public required ScrollList ShopListView { get; init; }

    /// <summary>For a step that buys one of the first two balls.</summary>
    public bool UpdateBallCount { get; init; }

    /// <summary>For the step that buys the first upgrade.</summary>
    public bool ShopOthersTutorial { get; init; }

    /// <summary>Opens the shop, on its first tab, rather than waiting for the player to.</summary>
    public bool ForceOpenContent { get; init; }

    public override void Initiate()
    {
        if ((UpdateBallCount && Progress.BoughtBallCount > 1) || (ShopOthersTutorial && Progress.ShopOthersTutorialStage > 1))
        {
            Skip();
            return;
        }

        if (ShopListView.IsActiveInTree)
        {
            Show();
            return;
        }

        if (ForceOpenContent)
            CoroutineController.DoAfterFixedUpdate(() => Nav.Popup.Register(new ShopPopupParams()));

        // Blocking a shop that has opened on its other tab would keep the player from ever reaching the list.
        DoAfterOpened(ContentTypes.ShopPopup, Show, condition: () => ShopListView.IsActiveInTree);
    }

    public override void CompleteTutorial()
    {
        Progress.ShopOthersTutorialStage = 2;
        base.CompleteTutorial();
    }

    private void Skip()
    {
        if (UpdateBallCount)
            Progress.BoughtBallCount++;

        if (ShopOthersTutorial)
            Progress.ShopOthersTutorialStage = 2;

        BaseCompleteTutorial();
    }

    /// <summary>
    /// A list that has just become visible has no rows until it is laid out. A list that was scrolled past its first row has
    /// nothing to point at, and the step is passed over.
    /// </summary>
    private void Show()
    {
        FullScreenBlockerOverlay.Instance.Block(true);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            var row = ShopListView.ViewAt(0);
            if (row is not null)
                Highlights.Add(row);

            ClickMode = Mode.ButtonClick;
            Focus = Button = row?.GetInChildren<Button>();
            base.Initiate();
        });
    }
}
