namespace Game.Scripts.Models;

// What has been granted is a statistic like the price that was paid for it, so a save holds both or neither.
internal sealed partial class PlayerData
{
    /// <summary>The balls and boxes that wait for a cell, in order of arrival.</summary>
    public ObservableList<BallModel> WaitingRewards => Get<ObservableList<BallModel>>(StatKeys.WaitingRewards);

    /// <summary>What is on its way to the balances. Whatever a run leaves here, the next one delivers.</summary>
    public ObservableList<OwedAmount> OwedAmounts => Get<ObservableList<OwedAmount>>(StatKeys.OwedAmounts);

    public ObservableList<OwedLevelUp> OwedLevelUps => Get<ObservableList<OwedLevelUp>>(StatKeys.OwedLevelUps);

    public OwedAmount OweCoins(ScientificFloat coins) => Owe(new() { Coins = coins });

    public OwedAmount OweCrystals(long crystals) => Owe(new() { Crystals = crystals });

    /// <summary>
    /// Moves an owed amount into the balances, unless that has been done already. The crystals stop at the most there can be.
    /// </summary>
    public void Settle(OwedAmount owed)
    {
        if (!OwedAmounts.Remove(owed))
            return;

        if (owed.Crystals > 0)
            Crystal = long.CreateSaturating((Int128)Crystal + owed.Crystals);

        if (owed.Coins.Prefix > 0)
            Coin += owed.Coins;
    }

    private OwedAmount Owe(OwedAmount owed)
    {
        OwedAmounts.Add(owed);
        return owed;
    }
}
