using static System.FormattableString;

namespace Game.Scripts.Views.Elements;

/// <summary>A row of the shop that shows one level of an upgrade, and sells it if it is the next.</summary>
internal sealed class ShopOtherElement : Behaviour, IScrollListCell
{
    private static readonly ZolLog Log = new(nameof(ShopOtherElement), DebugLevels.Debug);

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
    public OtherItem? Item { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    public void SetData(OtherItem otherItem)
    {
        Item = otherItem;
        RefreshCellView();
    }

    public void RefreshCellView()
    {
        if (Item is null)
            return;

        AssigningValues(Item);
        HandleButtonStates();
    }

    public void PurchaseUpgrade()
    {
        if (Item is not { } item || !CanBuy(item))
            return;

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
        HandleButtonStates();
    }

    protected override void OnDisable() => PlayerData.Stats[StatKeys.Coin].Changed -= OnPlayerCoinChanged;

    /// <summary>The level of the item's kind that the player can buy next.</summary>
    private static int NextLevel(OtherItem item) =>
        1 + (item.UpgradeType == UpgradeTypes.Canvas ? Player.EarningLevel : Player.DiscountLevel);

    private static bool CanBuy(OtherItem item) => item.Level == NextLevel(item) && item.OtherPrice <= Player.Coin;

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
        if (Item is null)
            return;

        var next = NextLevel(Item);
        OwnedLook.SetActive(Item.Level < next);
        BuyLook.SetActive(Item.Level == next);
        LockedLook.SetActive(Item.Level > next);
        _buyButton.Interactable = CanBuy(Item);
    }

    private void OnPlayerCoinChanged() => HandleButtonStates();
}
