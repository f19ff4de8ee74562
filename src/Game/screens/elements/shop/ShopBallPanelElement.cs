/*
 * Feeds the shared shop panel from an array of balls, where row n shows ball n, and lets the list
 * scroll once the tutorial has counted at least two bought balls.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>The shop's tab of balls.</summary>
internal sealed class ShopBallPanelElement : ShopPanelElement<ShopBallElement>
{
    public required ShopBallCollection ShopBalls { get; init; }

    protected override bool MayScroll => PlayerData.Instance.TutorialData.BoughtBallCount > 1;

    protected override float RefreshDelay => 0.05f;

    protected override string WrongRowError => "WRONG type for Shop Ball Element!";

    public override int GetNumberOfCells() => ShopBalls.Balls.Length;

    protected override void Bind(ShopBallElement row, int dataIndex) => row.SetData(ShopBalls.Balls[dataIndex]);
}
