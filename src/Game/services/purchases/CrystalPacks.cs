namespace GameMonetization.Controllers;

/// <summary>
/// Sees to it that a pack pays once for its transaction. Its crystals are owed in the save from the moment the store delivers
/// it, so if the game ends before they have been sent off, the next run brings them.
/// </summary>
internal static class CrystalPacks
{
    private static readonly Queue<OwedAmount> Held = [];

    private static PlayerData Player => PlayerData.Instance;

    public static bool IsPack(string productId) => AmountOf(productId) is not null;

    /// <summary>Buys a pack for the amount that it shows now, whatever the remote settings say at its delivery.</summary>
    public static void Buy(CrystalShopItem pack)
    {
        if (!IapController.Instance.IsPurchasing)
        {
            Player.OrderedPacks[pack.ProductId] = pack.CrystalAmount;
            PlayerStats.SaveDirtyStats();
        }

        IapController.Instance.BuyItem(pack.ProductId);
    }

    /// <summary>Records a delivered pack as owed. Any other product is ignored, and so is a known transaction.</summary>
    public static void Owe(IapController.LocalProduct purchase)
    {
        var isKnown = Player.PackTransactions.Contains(purchase.TransactionId);
        if (isKnown || AmountOf(purchase.IapProduct.Id) is not (> 0 and var amount))
            return;

        Player.PackTransactions.Add(purchase.TransactionId);
        Held.Enqueue(Player.OweCrystals(amount));
    }

    /// <summary>Sends the crystals that this run's purchases owe off to the counter.</summary>
    public static void PayOut()
    {
        while (Held.TryDequeue(out var owed))
            GameController.Instance.RewardsController.RewardCrystal(CrystalEarnSource.Purchase, owed);
    }

    private static int? AmountOf(string productId) => Player.OrderedPacks.TryGetValue(productId, out var ordered)
        ? ordered
        : GameConfig.Instance.CrystalRewards.Values.FirstOrDefault(pack => pack.ProductId == productId)?.CrystalAmount;
}
