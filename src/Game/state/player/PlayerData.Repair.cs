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

    private static void DiscardImpossible(ObservableList<BallModel> contents)
    {
        foreach (var content in contents.Where(content => !CanExist(content)).ToList())
            contents.Remove(content);

        foreach (var box in contents.Where(content => !content.IsBall()))
            box.ClearJumpIndex();
    }

    /// <summary>Drops from a loaded save the contents that no game can have made, and brings the board's counts within bounds.</summary>
    private void RepairBoard()
    {
        DiscardImpossible(Balls);
        DiscardImpossible(WaitingRewards);
        HighestBall = Math.Clamp(HighestBall, 1, TopBallLevel);

        // A statistic keeps to its bounds only when it is set.
        (IdleAreaCount, JumpingCellCount) = (IdleAreaCount, JumpingCellCount);
    }
}
