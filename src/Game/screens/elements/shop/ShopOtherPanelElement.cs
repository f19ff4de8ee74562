/*
 * Merges the canvas and discount collections into one list at creation and feeds it to the shared
 * shop panel, which may scroll once either upgrade has been bought.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>The shop's tab of upgrades: the canvas and the discount of each level in turn.</summary>
internal sealed class ShopOtherPanelElement : ShopPanelElement<ShopOtherElement>
{
    private List<OtherItem> _otherItemList = [];

    protected override bool MayScroll => PlayerData.Instance.DiscountLevel > 0 || PlayerData.Instance.EarningLevel > 0;

    protected override float RefreshDelay => 0.2f;

    protected override string WrongRowError => "WRONG type for Shop Other Element!";

    public override int GetNumberOfCells() => _otherItemList.Count;

    protected override void Bind(ShopOtherElement row, int dataIndex) => row.SetData(_otherItemList[dataIndex]);

    protected override void OnCreate()
    {
        var game = GameController.Instance;
        // OrderBy is stable, so at equal levels the canvas comes before the discount. The list
        // must be filled before the base call hands this panel to the scroller as its source.
        _otherItemList = [.. game.CanvasCollection.List.Concat(game.DiscountCollection.List).OrderBy(item => item.Level)];
        base.OnCreate();
    }
}
