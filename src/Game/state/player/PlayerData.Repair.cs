namespace Game.Scripts.Models;

internal sealed partial class PlayerData
{
    private static int TopBallLevel => GameConfig.Instance.BallLevelModels.Count;

    /// <summary>A random box draws its level only when it opens.</summary>
    private static bool CanExist(BallModel? content) => content?.Type switch
    {
        BallModel.RandomRewardType => true,
        BallModel.BallType or BallModel.GoldenRewardType or BallModel.SpecialRewardType =>
            content.Level >= 1 && content.Level <= TopBallLevel,
        _ => false,
    };

    /// <summary>Sums and comparisons rely on one digit before the point, which reading an amount does not ensure.</summary>
    private static ScientificFloat Normalised(ScientificFloat amount) => amount switch
    {
        { Prefix: >= 1 and < 10 } or { Prefix: 0, Power: 0 } => amount,
        { Prefix: > 0 } => new(amount.Prefix, amount.Power),
        _ => ScientificFloat.Zero,
    };

    private static void RepairContents(ObservableList<BallModel> contents)
    {
        contents.RemoveAll(content => !CanExist(content));
        foreach (var box in contents.Where(content => !content.IsBall()))
            box.ClearJumpIndex();
    }

    /// <summary>Drops the contents and amounts that no game can have made; <see cref="Rules"/> mend the other values.</summary>
    private void Repair()
    {
        RepairContents(Balls);
        RepairContents(WaitingRewards);
        OwedAmounts.RemoveAll(owed => owed is not ({ Crystals: > 0 } or { Coins.Prefix: > 0 }));
        OwedLevelUps.RemoveAll(owed => owed.Level <= 1);
        RepairAmounts();
    }

    private void RepairAmounts()
    {
        (Coin, OfflineEarnings) = (Normalised(Coin), Normalised(OfflineEarnings));
        foreach (var (index, ball) in GameConfig.Instance.BallLevelModels.Take(BallPrices.Count).Index())
        {
            if (BallPrices[index] is not { Prefix: >= 1 and < 10 })
                BallPrices[index] = ball.Price;
        }
    }
}
