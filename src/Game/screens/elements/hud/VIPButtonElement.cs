/*
 * Shows its object only while subscriptions are active in the config and the player is not VIP. A
 * click opens the subscription popup, or an overlay when there is no network.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>Offers VIP to a player who does not have it.</summary>
internal sealed class VIPButtonElement : Behaviour
{
    public static void VIPButtonClicked()
    {
        if (InternetConnectionController.InternetReachability == Reachability.NotReachable)
            Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
        else
            Nav.Popup.Register(SubscriptionAsyncPopupParams.ForPlayer());
    }

    protected override void OnStart()
    {
        // The subscription lasts until destruction, not just while enabled, because the handler
        // deactivates this object and must be able to bring it back.
        PlayerData.Stats[StatKeys.IsVip].Changed += OnPlayerVipStateChanged;
        OnPlayerVipStateChanged();
    }

    protected override void OnDestroy() => PlayerData.Stats[StatKeys.IsVip].Changed -= OnPlayerVipStateChanged;

    private void OnPlayerVipStateChanged() =>
        SceneObject.SetActive(GameConfig.Instance.IsSubscriptionModeActive && !ZolPlayerData.IsVip);
}
