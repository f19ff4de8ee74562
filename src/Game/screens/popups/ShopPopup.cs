/*
 * Opens on the requested tab and counts dismissals by the close button towards an interstitial ad.
 * The dismissal that brings the count to zero only sets a flag; the ad starts once the popup has
 * closed. A purchased upgrade leads from the shop to a success popup and from there back to the
 * upgrades tab.
 */
namespace Game.Scripts.Views.Popups;

/// <summary>The shop, with its balls and its upgrades. Every few times that it is dismissed it asks for an ad.</summary>
internal sealed class ShopPopup : PopupView
{
    public const int BallsTab = 0;
    public const int UpgradesTab = 1;

    private static readonly ZolLog Log = new(nameof(ShopPopup), DebugLevels.Error);

    private bool _tutorialsCompleteCheck;
    private int _interstitialCheck;
    private bool _interstitialWillBeShown;

    public required TabControl _shopTabControl { get; init; }

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        // Once set, the flag stays set for the life of this view.
        TutorialController.DoAfterTutorialsComplete(() => _tutorialsCompleteCheck = true);
        if (Expect<ShopPopupParams>(popupParams, Log) is { } request)
            _shopTabControl.SelectTab(request.ActiveTabIndex);
    }

    public override void CloseButtonClicked()
    {
        // The decrement comes last, so dismissals before the tutorials are complete don't count.
        // Starting from 3, the third counted one reaches 0 and restarts the count.
        if (_tutorialsCompleteCheck && IsOpen && --_interstitialCheck == 0)
        {
            _interstitialWillBeShown = true;
            _interstitialCheck = GameConfig.Instance.InterstitialAfterShopCloseTime;
        }

        base.CloseButtonClicked();
    }

    protected override void OnCreate()
    {
        ShopOtherElement.UpgradeItemPurchased += OnUpgradeItemPurchased;
        _interstitialCheck = GameConfig.Instance.InterstitialAfterShopCloseTime;
    }

    protected override void OnDestroy() => ShopOtherElement.UpgradeItemPurchased -= OnUpgradeItemPurchased;

    protected override void OnClosed()
    {
        base.OnClosed();
        // Other ways of closing leave the flag unset and bring no ad.
        if (!_interstitialWillBeShown)
            return;

        _interstitialWillBeShown = false;
        AdController.Instance.StartAd(AdFormat.Interstitial);
    }

    private static void OnUpgradeItemPurchased(OtherItem otherItem) => Nav.Popup.CloseAndDo(() =>
        Nav.Popup.Register(new UpgradeSuccessPopupParams(otherItem)
        {
            CloseCallback = _ => Nav.Popup.Register(new ShopPopupParams(UpgradesTab)),
        }));
}
