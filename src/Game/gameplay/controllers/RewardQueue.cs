namespace Game.Scripts.Controllers;

/// <summary>
/// The balls and boxes that wait for a cell: the most precious first, equals in order of arrival. They wait in the save, and so
/// outlast the run.
/// </summary>
internal sealed class RewardQueue
{
    public int Count => Waiting.Count;

    private static ObservableList<BallModel> Waiting => PlayerData.Instance.WaitingRewards;

    public void Enqueue(BallModel reward) => Waiting.Add(reward);

    public BallModel Dequeue()
    {
        var front = Waiting.OrderBy(PriorityOf).First();
        Waiting.Remove(front);
        return front;
    }

    private static int PriorityOf(BallModel reward) => reward.Type switch
    {
        BallModel.GoldenRewardType => 0,
        BallModel.SpecialRewardType => 1,
        BallModel.RandomRewardType => 2,
        _ => 3,
    };
}
