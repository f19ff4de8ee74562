using static System.FormattableString;

namespace Game.Scripts.Views.Elements;

/// <summary>One pack in the crystal shop. A pack that the store does not sell has no price and cannot be bought.</summary>
internal sealed class CrystalShopElement : Behaviour
{
    private CrystalShopItem? _shopItem;

    public required SceneObject _bonusContainer { get; init; }
    public required Text _bonusText { get; init; }
    public required Text _amountText { get; init; }
    public required Text _priceText { get; init; }
    public required SceneObject _hotContainer { get; init; }
    public required Button _buyButton { get; init; }

    public void SetModel(CrystalShopItem itemInfo)
    {
        // Remote settings may name any product, and a subscription would be charged without bringing these crystals.
        var product = IapController.GetStoreProduct(itemInfo.ProductId);
        if (product?.Definition.Type != StoreProductType.Consumable)
            product = null;

        // A copy, since remote settings that arrive while the shop is open change the packs in place.
        _shopItem = itemInfo with { };
        _amountText.Value = Invariant($"{itemInfo.CrystalAmount}");
        _priceText.Value = product?.Metadata.PriceText ?? "";
        _buyButton.Interactable = product is not null;
        _hotContainer.SetActive(itemInfo.Hot);
        _bonusContainer.SetActive(itemInfo.BonusAmount > 0);
        _bonusText.Value = Invariant($"%{itemInfo.BonusAmount}");
    }

    public void Purchase()
    {
        if (_shopItem is not null)
            CrystalPacks.Buy(_shopItem);
    }
}
