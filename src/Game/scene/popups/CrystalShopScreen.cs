/*
 * Builds the crystal shop popup from six generated packs, set out two to a shelf. Pack makes a
 * tile and the element that keeps its texts, badges and buy button. The element joins the tile's
 * scene object, which is how Shelf gets from an element back to its tile.
 */
namespace Sferix.Game.Scene;

/// <summary>The crystal shop: six packs, from a handful to a fortune.</summary>
internal static class CrystalShopScreen
{
    private const int Packs = 6;
    private const float TileWidth = 430;
    private const float TileHeight = 412;
    private const float Gap = 20;

    public static CrystalShopPopup Build()
    {
        var close = Kit.CloseButton();
        // ToList matters: the packs are read for the shelves and again as the popup's items, and a
        // lazy sequence would build a second set.
        var packs = Enumerable.Range(1, Packs).Select(Pack).ToList();
        // Six packs in chunks of two make three shelves; two tiles and the gap are 2 × 430 + 20 =
        // 880 wide.
        var shelves = Kit.Column(Gap, packs.Chunk(2).Select(Shelf)).Inset(0, 104, 0, 56);
        return new CrystalShopPopup { CloseButton = close, _items = packs }.Showing(
            Kit.ShopDialog(Palette.Pink, "Crystals", close, shelves));
    }

    private static LayoutGroup Shelf(CrystalShopElement[] packs) =>
        Kit.Row(Gap, packs.Select(pack => pack.SceneObject)).Sized(Kit.CardWidth, TileHeight);

    private static CrystalShopElement Pack(int number)
    {
        var (amount, price) = (Kit.Label(size: 52, width: 310), Kit.Label(size: 50, width: 320));
        var (percent, extra) = (Kit.Note(size: 42, width: 92, color: Color.White), Kit.Note("EXTRA", 26, 84, Color.White));
        var bonus = Kit.Sticker(Palette.Pink, 128, 128, percent.At(0, 14), extra.At(0, -20));
        var hot = Kit.Badge("HOT");
        var buy = Kit.Button(Palette.Gold, TileWidth - 24, 104, price).Named("Buy");
        var pack = new CrystalShopElement
        {
            _amountText = amount,
            _priceText = price,
            _bonusText = percent,
            _bonusContainer = bonus,
            _hotContainer = hot,
            _buyButton = buy,
        };
        // The number selects the picture and widens the sparkles, from 160 + 30 = 190 for pack 1
        // to 160 + 180 = 340 for pack 6.
        Kit.Tile(TileWidth, TileHeight).Named($"Pack{number}").With(
            pack,
            Kit.Picture("Packs/showcase", TileWidth - 24, 274).Top(12),
            Kit.Picture($"Packs/crystals-{number}", 240, 200).Top(14),
            Effects.Sparkles(160 + 30 * number, 140, Color.White).Top(36),
            Kit.Row(spacing: 8, Kit.Icon("crystal", 52), amount).Sized(TileWidth, 68).Top(218),
            bonus.Right(-12).Top(-12).Rotated(-8),
            hot.Left(-10).Top(2).Rotated(12),
            buy.OnClick(pack.Purchase).Bottom(12));
        return pack;
    }
}
