namespace Game.Scripts.Views.Popups;

/// <summary>Sells VIP on one of its landing pages, and closes once a subscription has been bought.</summary>
internal sealed partial class SubscriptionAsyncPopup : AsyncPopupView
{
    private static readonly ZolLog Log = new(nameof(SubscriptionAsyncPopup), DebugLevels.Debug);

    private readonly LandingNames _landingNames = new();
    private SubscriptionLandingElementBase? _activeLandingElement;

    public required SubscriptionLandingElementDictionary _landingElements { get; init; }

    /// <summary>The close button belongs to the page, which shows it late or never.</summary>
    public override bool HasCloseButton => _activeLandingElement is { _closeButton.IsActive: true };

    public override void Open(PopupParams popupParams)
    {
        AdController.Instance.ToggleBannerVisibility(false);
        var isDeeplink = _subscriptionAsyncPopupParams.IsDeeplink;
        var pageName = _landingNames.Choose(isDeeplink, _landingElements.ContainsKey);
        foreach (var page in _landingElements.Values)
            page.Close();

        _activeLandingElement = _landingElements[pageName];
        base.Open(popupParams);
        _activeLandingElement.Open(isDeeplink, _landingNames.TermsFor(pageName));
    }

    public override void CloseButtonClicked()
    {
        if (IsOpen && HasCloseButton)
            Nav.Popup.Close();
    }

    public void OnRestoreButtonClicked() => IapController.Instance.RestorePurchases();

    public void OnPrivacyPolicyClicked() => Platform.Device.OpenPage(BuildSettings.Current.PrivacyPolicyUrl);

    public void OnTermsOfUseClicked() => Platform.Device.OpenPage(BuildSettings.Current.TermsOfUseUrl);

    // Bound to each showing, since a player whose VIP has ended can subscribe again in the same run.
    protected override void OnEnable() => IapController.PurchaseItemSuccessful += OnPurchaseSuccessful;

    protected override void OnDisable() => IapController.PurchaseItemSuccessful -= OnPurchaseSuccessful;

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            NudgeVideo();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            NudgeVideo();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        if (ZolPlayerData.IsAdsActive)
            AdController.Instance.ToggleBannerVisibility(true);
    }

    protected override void OnClosed()
    {
        VideoHandler.Instance.Close();
        base.OnClosed();
    }

    private void NudgeVideo()
    {
        var video = VideoHandler.Instance.Video;
        video.Pause();
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            if (SceneObject.IsActive)
                video.Play();
        });
    }

    private void OnPurchaseSuccessful(IapController.LocalProduct product, bool userInitiated)
    {
        if (product.IapProduct.Type != StoreProductType.Subscription)
            return;

        if (userInitiated)
            Nav.Overlay.Closed += OnOverlayClosed;
        else
            Close();
    }

    /// <summary>Any overlay will do: another may have taken the success's place, and the page may have no way out.</summary>
    private void OnOverlayClosed(string contentType)
    {
        Nav.Overlay.Closed -= OnOverlayClosed;
        IsSuccess = true;
        Close();
    }

    /// <summary>The landing page for each name.</summary>
    internal sealed class SubscriptionLandingElementDictionary : SerializableDictionary<string, SubscriptionLandingElementBase>;
}
