/*
 * Binds a reusable list row to one upgrade level and handles its purchase. SetData stores the item
 * and repaints; HandleButtonStates then compares the item's level with the player's and its price
 * with the coins, and runs again on enabling and when the coin stat changes. PurchaseUpgrade
 * relies on the flag left by the last such run, raises the player's level, pays, and then
 * announces the sale through a static event.
 */
using static System.FormattableString;

namespace Game.Scripts.Views.Elements;

/// <summary>A row of the shop that shows one level of an upgrade, and sells it if it is the next.</summary>
internal sealed class ShopOtherElement : Behaviour, IScrollListCell
{
    private static readonly ZolLog Log = new(nameof(ShopOtherElement), DebugLevels.Debug);

    private bool _isInteractable;

    public static event Action<OtherItem>? UpgradeItemPurchased;

    public required SceneObject BuyLook { get; init; }
    public required SceneObject OwnedLook { get; init; }
    public required SceneObject LockedLook { get; init; }
    public required Button _buyButton { get; init; }
    public required Image _otherSprite { get; init; }
    public required Text _otherPriceText { get; init; }
    public required Text _otherTitleText { get; init; }
    public required Text _otherSubTitleText { get; init; }
    public required Text _discountText { get; init; }

    /// <summary>What the row shows for now: the list reuses it.</summary>
    public OtherItem? _otherItem { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    public void SetData(OtherItem otherItem)
    {
        _otherItem = otherItem;
        RefreshCellView();
    }

    public void RefreshCellView()
    {
        if (_otherItem is null)
            return;

        AssigningValues(_otherItem);
        HandleButtonStates();
    }

    public void PurchaseUpgrade()
    {
        if (_otherItem is not { } item || !_isInteractable)
            return;

        // The level goes up before the coins are paid, so that the repaint prompted by the coin
        // change already counts this row as owned.
        if (item.UpgradeType == UpgradeTypes.Canvas)
            Player.EarningLevel = item.Level;
        else
            Player.DiscountLevel = item.Level;

        Till.PayCoins(item.OtherPrice, Log);
        UpgradeItemPurchased.SafeInvoke(item);
    }

    protected override void OnEnable()
    {
        PlayerData.Stats[StatKeys.Coin].Changed += OnPlayerCoinChanged;
        // Coin changes go unheard while the row is disabled, so its state is worked out afresh
        // here. Before the first SetData there is no item and this does nothing.
        HandleButtonStates();
    }

    protected override void OnDisable() => PlayerData.Stats[StatKeys.Coin].Changed -= OnPlayerCoinChanged;

    private void AssigningValues(OtherItem item)
    {
        var percent = Invariant($"{item.Value}%");
        _otherSprite.Sprite = item.OtherImage;
        _otherPriceText.Value = item.OtherPrice.Beautify();
        _otherTitleText.Value = Invariant($"{item.UpgradeType} (Lvl {item.Level})");
        (_otherSubTitleText.Value, _discountText.Value) = item.UpgradeType == UpgradeTypes.Canvas
            ? ($"Jumping earnings increase {percent}", "")
            : ($"All balls {percent} off", percent);
    }

    private void HandleButtonStates()
    {
        if (_otherItem is not { } item)
            return;

        // With a discount level of 2, next is 3: the row of level 2 is owned, 3 is for sale and 4
        // is locked. Too few coins keep the buy look but disable the button.
        var next = 1 + (item.UpgradeType == UpgradeTypes.Canvas ? Player.EarningLevel : Player.DiscountLevel);
        OwnedLook.SetActive(item.Level < next);
        BuyLook.SetActive(item.Level == next);
        LockedLook.SetActive(item.Level > next);
        _buyButton.Interactable = _isInteractable = item.Level == next && item.OtherPrice <= Player.Coin;
    }

    private void OnPlayerCoinChanged() => HandleButtonStates();
}
