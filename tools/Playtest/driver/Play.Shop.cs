namespace Sferix.Playtest;

// What a player does in the shop.
internal sealed partial class Play
{
    private const double PopupSeconds = 5;

    public void OpenShop()
    {
        Click("ShopButton");
        AwaitPopup<ShopPopup>();
    }

    public void OpenUpgrades()
    {
        OpenShop();
        Click("UpgradesTab");
        Wait(seconds: 0.3);
    }

    public void CloseShop() => Dismiss<ShopPopup>();

    /// <summary>Taps the button of a ball's row, whatever it asks for.</summary>
    public void BuyBallInShop(int level) => Click(BallRow(level)._buyButton);

    /// <summary>Buys an upgrade on the open tab, and waits for the card that confirms it.</summary>
    public void BuyUpgrade(UpgradeTypes type, int level)
    {
        Click(UpgradeRow(type, level)._buyButton);
        AwaitPopup<UpgradeSuccessPopup>();
    }

    /// <summary>Waits until a popup is there and hears the pointer.</summary>
    public T AwaitPopup<T>() where T : PopupView
    {
        WaitUntil(() => Nav.Popup.ActivePopupView is T { IsOpen: true }, PopupSeconds, $"the {typeof(T).Name}");
        return Find<T>();
    }

    /// <summary>Waits for a popup, clicks its close button and waits until it has gone.</summary>
    public void Dismiss<T>() where T : PopupView
    {
        Click($"{AwaitPopup<T>().SceneObject.Name}/Close");
        WaitUntil(() => !Has<T>(), PopupSeconds);
        Wait(seconds: 0.1);
    }

    /// <summary>Turns the wheel until the row of a ball is in reach.</summary>
    public ShopBallElement BallRow(int level) => ScrollTo<ShopBallElement>(level - 1, row => row._shopBall?.Level == level);

    /// <summary>Turns the wheel until the row of an upgrade is in reach.</summary>
    public ShopOtherElement UpgradeRow(UpgradeTypes type, int level) => ScrollTo<ShopOtherElement>(
        2 * (level - 1) + (int)type, row => (row._otherItem?.UpgradeType, row._otherItem?.Level) == (type, level));

    private T ScrollTo<T>(int index, Func<T, bool> isWanted) where T : Behaviour
    {
        var list = Find<ScrollList>();
        for (var turn = 0; turn < 20; turn++)
        {
            if (All<T>().FirstOrDefault(isWanted) is { } row && list.WorldBounds.Contains(row.SceneObject.WorldBounds.Center))
                return row;

            var rowsBelowTheMiddle = index - 2 - list.Offset / list.ContentHeight * (list.Source?.GetNumberOfCells() ?? 0);
            Scroll(list, notches: -1.5f * rowsBelowTheMiddle);
            Wait(seconds: 0.5);
        }

        throw new PlaytestException($"The list does not scroll to row {index}.");
    }
}
