namespace Sferix.Game.Scene;

/// <summary>The crystal shop: six packs, from a handful to a fortune.</summary>
internal static class CrystalShopScreen
{
    private const int Packs = 6;
    private const float TileWidth = 426;
    private const float TileHeight = 420;
    private const float Gap = 24;

    public static CrystalShopPopup Build()
    {
        var close = Kit.CloseButton();
        var packs = Enumerable.Range(1, Packs).Select(Pack).ToList();
        var shelves = Kit.Column(Gap, packs.Chunk(2).Select(Shelf)).Inset(0, 104, 0, 56);
        return new CrystalShopPopup { CloseButton = close, _items = packs }.Showing(
            Kit.Dialog(Palette.Pink, Kit.Title("Crystals"), height: 1470, close, shelves).At(0, -70));
    }

    private static LayoutGroup Shelf(CrystalShopElement[] packs) =>
        Kit.Row(Gap, packs.Select(pack => pack.SceneObject)).Sized(Kit.CardWidth, TileHeight);

    private static CrystalShopElement Pack(int number)
    {
        var (amount, price) = (Kit.Label(size: 60, width: 360), Kit.Label(size: 50, width: 320));
        var percent = Kit.Label(size: 38, width: 100);
        var bonus = Kit.Slab(Palette.Green, 128, 112, percent.Top(8), Kit.Label("EXTRA", size: 27, width: 110).Top(54));
        var hot = Kit.Badge("HOT");
        var buy = Kit.Button(Palette.Gold, TileWidth - 44, 108, price).Named("Buy");
        var pack = new CrystalShopElement
        {
            _amountText = amount,
            _priceText = price,
            _bonusText = percent,
            _bonusContainer = bonus,
            _hotContainer = hot,
            _buyButton = buy,
        };
        Kit.Tile(TileWidth, TileHeight).Named($"Pack{number}").With(
            pack,
            Kit.Picture("Packs/showcase", TileWidth - 24, 276).Top(12),
            Kit.Picture($"Packs/crystals-{number}", 252, 210).Top(12),
            Effects.Sparkles(160 + 30 * number, 170, Color.White).Top(30),
            amount.Top(210),
            bonus.Right(-4).Top(-6).Rotated(-8),
            hot.Left(-10).Top(2).Rotated(12),
            buy.OnClick(pack.Purchase).Bottom(14));
        return pack;
    }
}
