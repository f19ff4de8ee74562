/*
 * Lists what the store sells and what each crystal pack holds. IapProducts is the catalogue that
 * IapController offers and checks deliveries against, and CrystalRewards gives the contents under
 * the same product ids, so a new pack needs an entry in both. A product id that occurs twice in
 * either list makes ToDictionary throw while the configuration is being built.
 * OverwriteCrystalRewards changes the pack objects in place, and the dictionary keeps its keys.
 */
namespace Game.Scripts.Models;

internal sealed partial class GameConfig
{
    /// <summary>Everything that the store sells, by product id.</summary>
    public IReadOnlyDictionary<string, IapController.IapProduct> IapProducts { get; } = new IapController.IapProduct[]
    {
        new(IapProductTypes.Group1Weekly, StoreProductType.Subscription),
        new(IapProductTypes.Group1Yearly, StoreProductType.Subscription),
        new(IapProductTypes.Crystal1, StoreProductType.Consumable),
        new(IapProductTypes.Crystal2, StoreProductType.Consumable),
        new(IapProductTypes.Crystal3, StoreProductType.Consumable),
        new(IapProductTypes.Crystal4, StoreProductType.Consumable),
        new(IapProductTypes.Crystal5, StoreProductType.Consumable),
        new(IapProductTypes.Crystal6, StoreProductType.Consumable),
    }.ToDictionary(product => product.Id);

    /// <summary>The crystal packs from small to large, each under the product id that it was built with.</summary>
    public IReadOnlyDictionary<string, CrystalShopItem> CrystalRewards { get; } = new CrystalShopItem[]
    {
        new() { ProductId = IapProductTypes.Crystal1, CrystalAmount = 30 },
        new() { ProductId = IapProductTypes.Crystal2, CrystalAmount = 180, BonusAmount = 20 },
        new() { ProductId = IapProductTypes.Crystal3, CrystalAmount = 420, BonusAmount = 40 },
        new() { ProductId = IapProductTypes.Crystal4, CrystalAmount = 960, BonusAmount = 60 },
        new() { ProductId = IapProductTypes.Crystal5, CrystalAmount = 2550, BonusAmount = 70 },
        new() { ProductId = IapProductTypes.Crystal6, CrystalAmount = 5700, BonusAmount = 90 },
    }.ToDictionary(pack => pack.ProductId);

    /// <summary>Overwrites the packs in order with the server's. A pack whose description is bad stays as it is.</summary>
    public void OverwriteCrystalRewards(IEnumerable<object?> descriptions)
    {
        // Pairs go by position, and Zip stops at the shorter side: two descriptions touch only the
        // first two packs, and a seventh is ignored.
        foreach (var (pack, description) in CrystalRewards.Values.Zip(descriptions))
        {
            try
            {
                // A null or an entry of another type becomes a FormatException here, so it is
                // handled below like a malformed description.
                pack.Overwrite(description as Dictionary<string, object?> ?? throw new FormatException("It is not an object."));
            }
            catch (Exception error)
                when (error is KeyNotFoundException or FormatException or InvalidCastException or OverflowException)
            {
                // After one of the four listed errors the loop goes on with the next pack. An
                // error of another kind leaves the method, and the later packs are not reached.
                Log.Error($"The remote settings of the crystal pack \"{pack.ProductId}\" are ignored. {error.Message}");
            }
        }
    }
}
