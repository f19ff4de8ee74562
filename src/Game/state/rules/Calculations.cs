namespace Game.Scripts.Helpers;

/// <summary>The formulas of the economy. The order of the steps in each decides its last digit.</summary>
internal static class Calculations
{
    private static PlayerData Player => PlayerData.Instance;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>Past the end of the table, its last reward repeats.</summary>
    private static LevelUpRewardModel LevelUpReward =>
        Config.LevelUpRewards[Math.Min(Player.PlayerLevel, Config.LevelUpRewards.Count) - 1];

    /// <summary>The seconds that a ball takes to fall; a whole bounce takes twice as long.</summary>
    public static ScientificFloat CalculateAverageBallPeriod(int ballLevel, float ballSpeedMultiplier) =>
        CalculateBallPeriod(ballLevel, ballSpeedMultiplier);

    /// <inheritdoc cref="CalculateAverageBallPeriod"/>
    public static float CalculateBallPeriod(int ballLevel, float ballSpeedMultiplier)
    {
        float x = ballLevel;
        var slowness = x * (x * 0.0015989625f) + x * -0.1774562f + 5.9f;
        var factor = Config.BallSpeedModifier * 0.5f / ballSpeedMultiplier;
        return slowness * factor * 0.5f;
    }

    /// <summary>The coins that one bounce pays.</summary>
    public static ScientificFloat CalculateEarnedMoney(int ballLevel, float ballSpeedMultiplier)
    {
        var period = CalculateAverageBallPeriod(ballLevel, ballSpeedMultiplier);
        var profit = Player.EarningMultiplier * Config.BallLevelModels[ballLevel - 1].ProfitPerSecond;
        var money = profit * period * Player.BallSpeedMultiplier / 0.5f;
        if (Player.EarningLevel > 0)
            money *= GameController.Instance.CanvasCollection.ValueAt(Player.EarningLevel) / 100f + 1;

        return money.Round();
    }

    /// <summary>The current price of a ball less <paramref name="discount"/> percent.</summary>
    public static ScientificFloat CalculateBallPrice(int ballLevel, int discount)
    {
        var price = Player.BallPrices[ballLevel - 1];
        return (price - price * (discount / 100f)).Round();
    }

    public static void IncrementBallPrice(int ballLevel) =>
        Player.BallPrices[ballLevel - 1] *= Config.BallLevelModels[ballLevel - 1].PriceCoefficient;

    /// <summary>The refund for a ball: a tenth of its price until the player has bought one, a hundredth from then on.</summary>
    public static ScientificFloat CalculateTrashedContentValue(int ballLevel)
    {
        var price = Player.BallPrices[ballLevel - 1];
        return price * (price == Config.BallLevelModels[ballLevel - 1].Price ? 0.1f : 0.01f);
    }

    /// <summary>The experience needed to leave the player's level. Past the end of the table, its last entry repeats.</summary>
    public static float CalculateRequiredExpForLevelUp() =>
        Config.LevelRequiredExperiences[Math.Min(Player.PlayerLevel, Config.LevelRequiredExperiences.Count - 1)];

    public static ScientificFloat CalculateLevelUpCoinEarning() => LevelUpReward.Coin;

    public static int CalculateLevelUpCrystalEarning() => LevelUpReward.Crystal;

    /// <summary>The segment of the crystal progress bar that the player is in; null after the last.</summary>
    public static IReadOnlyList<int>? CalculateLevelUpCrystalEarningMilestones() =>
        Config.CrystalRewardMilestoneParts.FirstOrDefault(segment => segment[^1] >= Player.PlayerLevel);

    /// <summary>The speed grade in the shop: 1, 2, 3, 3, 3, 4, 5, 5, 5, 6 and so on.</summary>
    public static int CalculateBallSpeedLevel(int ballLevel) => (ballLevel + 2) / 4 * 2 + (ballLevel % 4 == 2 ? 0 : 1);

    /// <summary>The earning grade in the shop: 1, 1, 1, 2, 3, 3, 3, 4, 5, 5 and so on.</summary>
    public static int CalculateBallEarningsLevel(int ballLevel)
    {
        var lag = (ballLevel - 1) % 4;
        return CalculateBallSpeedLevel(ballLevel) - (lag == 3 ? 1 : lag);
    }

    /// <summary>The lowest and the highest level of the ball in a random box.</summary>
    public static int[] CalculateViableRandomBallRange()
    {
        var highest = Player.HighestBall;
        if (highest < 4)
            return [1, 1];
        if (highest >= 28)
            return [highest - 14, highest - 13];

        float x = highest;
        var lowCurve = x * (x * 0.0211752f) + x * (x * (x * -1.58824e-4f));
        var highCurve = x * (x * (x * 0.00204775f)) + x * (x * (x * (x * -3.8029e-5f))) + x * (x * -0.0210883f);
        return [(int)MathF.Round(x * 0.0385502f + lowCurve + 0.791738f), (int)MathF.Round(x * 0.35729f + highCurve + 0.480912f)];
    }

    public static float CalculateExperienceEarnedWithBallLevel(int ballLevel) => ballLevel;
}
