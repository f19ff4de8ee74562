namespace Game.Scripts.Controllers;

// Balls and boxes, on their way to a cell.
internal sealed partial class RewardsController
{
    public const string RewardBallRoutineKey = "RewardsBallRoutineKey";
    public const string PlaceBallRoutineKey = "PlaceBallRoutineKey";

    private const float PlacingInterval = 0.1f;

    private readonly RewardQueue _rewardQueue = new();

    /// <summary>During the tutorial, whose hand points at fixed cells, a reward takes the first free cell at once.</summary>
    public void GenerateReward(char type, int level)
    {
        if (!TutorialController.Instance.TutorialsComplete && IdleArea.GetAvailableCells() is [var cell, ..])
            IdleArea.PlaceAt(cell, NewReward(type, level));
        else
            QueueReward(type, level);
    }

    /// <summary>The reward waits in the save until the tutorial is over and a cell is free.</summary>
    public void QueueReward(char type, int level)
    {
        _rewardQueue.Enqueue(NewReward(type, level));
        Log.Debug($"{type} type reward added to queue.");
    }

    public void CreateRewardBox(int rewardBallLevel) => GenerateReward(BallModel.SpecialRewardType, rewardBallLevel);

    /// <summary>The box draws its level when it opens.</summary>
    public void CreateRandomRewardBox() => GenerateReward(BallModel.RandomRewardType, 0);

    public void CreateGoldenBox(int count)
    {
        var range = Calculations.CalculateViableRandomBallRange();
        var level = Chance.Range(range[0], range[1]);
        for (var i = 0; i < count; i++)
            GenerateReward(BallModel.GoldenRewardType, level);
    }

    /// <summary>A ball from the shop comes wrapped.</summary>
    public void OnBallPurchased(BallTransactionEventParams purchase) => CreateRewardBox(purchase.BallLevel);

    private static BallModel NewReward(char type, int level) => new(level, 0, 0) { Type = type };

    private void OnImmediateBallPurchased(BallTransactionEventParams purchase) =>
        GenerateReward(BallModel.BallType, purchase.BallLevel);

    private void StartBoardRoutines()
    {
        CoroutineController.StartCoroutine(DropRandomBoxes(), RewardBallRoutineKey, overrideIfExists: true);
        CoroutineController.StartCoroutine(PlaceWaitingRewards(), PlaceBallRoutineKey, overrideIfExists: true);
    }

    private IEnumerator<Wait> DropRandomBoxes()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(15, 30));
            if (IdleArea.EmptyCellCount > 0)
                CreateRandomRewardBox();
        }
    }

    private IEnumerator<Wait> PlaceWaitingRewards()
    {
        // At the start every cell looks free for this long, until the saved contents are back.
        yield return Wait.RealSeconds(Time.FixedStep);
        while (true)
        {
            while (_rewardQueue.Count > 0 && IdleArea.EmptyCellCount > 0)
            {
                var reward = _rewardQueue.Dequeue();
                Log.Debug($"{reward.Type} type reward placed from queue.");
                IdleArea.Place(reward);
            }

            yield return Wait.Seconds(PlacingInterval);
        }
    }
}
