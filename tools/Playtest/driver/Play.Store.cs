using Sferix.Sandbox;

namespace Sferix.Playtest;

// What a player does in the crystal shop, on the VIP page and in the store's dialog.
internal sealed partial class Play
{
    private const double StoreSeconds = 5;

    /// <summary>Opens the crystal shop from the counter.</summary>
    public void OpenCrystalShop()
    {
        Click(Find<CrystalResourceElement>()._button);
        AwaitPopup<CrystalShopPopup>();
    }

    /// <summary>Waits for the crystal shop and closes it, after which the popup that led there comes back.</summary>
    public void LeaveCrystalShop() => Dismiss<CrystalShopPopup>();

    /// <summary>Taps one of the packs 1 to 6, and waits for the store's dialog.</summary>
    public void OrderPack(int number)
    {
        AwaitPopup<CrystalShopPopup>();
        Order($"Pack{number}/Buy");
    }

    /// <summary>Buys a pack in the crystal shop, which stays open, and waits for the crystals to land.</summary>
    public void BuyPack(int number)
    {
        OrderPack(number);
        PayAtStore();
        DismissPurchaseOutcome();
        WaitUntil(() => PlayerData.Instance.OwedAmounts.Count == 0, StoreSeconds);
    }

    /// <summary>Opens the subscription popup from the VIP button.</summary>
    public void OpenSubscription()
    {
        Click(Find<VIPButtonElement>());
        AwaitPopup<SubscriptionAsyncPopup>();
    }

    /// <summary>Waits for the subscription popup and closes it without buying.</summary>
    public void LeaveSubscription() => Dismiss<SubscriptionAsyncPopup>();

    /// <summary>Taps "Weekly" or "Yearly" on the subscription popup, and waits for the store's dialog.</summary>
    public void OrderVip(string plan = "Weekly")
    {
        AwaitPopup<SubscriptionAsyncPopup>();
        Order($"SubscriptionAsyncPopup/{plan}");
    }

    /// <summary>Subscribes on the subscription popup, and waits until that has gone.</summary>
    public void BuyVip(string plan = "Weekly")
    {
        OrderVip(plan);
        PayAtStore();
        DismissPurchaseOutcome();
        WaitUntil(() => !Has<SubscriptionAsyncPopup>(), StoreSeconds);
    }

    /// <summary>Agrees in the store's dialog, and waits for the overlay that tells how it went.</summary>
    public void PayAtStore() => AnswerStore("Buy");

    /// <summary>Backs out of the store's dialog, and waits for the overlay that says so.</summary>
    public void CancelAtStore() => AnswerStore("Cancel");

    public void DismissPurchaseOutcome() => Click("Overlays/OK");

    /// <summary>Costs no frame when the launch has not brought the popup, and leaves a page that has no close button.</summary>
    private void GetPastVipOffer()
    {
        if (Nav.Popup.ActivePopupView is not SubscriptionAsyncPopup offer)
            return;

        WaitUntil(() => offer.IsOpen || Nav.Popup.ActivePopupView != offer, StoreSeconds);
        if (offer is { IsOpen: true, HasCloseButton: true })
            LeaveSubscription();
        else if (!offer.IsOpen)
            Wait(seconds: 0.1);
    }

    private void Order(string button)
    {
        Click(button);
        WaitUntil(Has<StoreDialog>, StoreSeconds, "the store's dialog");
    }

    private void AnswerStore(string answer)
    {
        Click($"StoreDialog/{answer}");
        WaitUntil(() => Nav.Overlay.ActiveView is PurchaseSuccessOverlay or PurchaseFailedOverlay, StoreSeconds);
        Wait(seconds: 0.1);
    }
}
