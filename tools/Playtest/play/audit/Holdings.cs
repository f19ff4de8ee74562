namespace Sferix.Playtest;

/// <summary>What a player owns, whether it has arrived or is still on its way.</summary>
/// <param name="Crystals">Less those of the packs, which the store has a record of and which no crash may take back.</param>
/// <param name="Balls">The levels of all balls and boxes in order, with 0 for a box that has yet to draw its level.</param>
/// <param name="PaidLevel">The player level less the levels that have not paid their reward.</param>
internal sealed record Holdings(long Crystals, string Balls, int PaidLevel, DateTime LastVipGift)
{
    /// <summary>By the game's own books.</summary>
    public static Holdings In(Play game)
    {
        var data = PlayerData.Instance;
        var bought = game.Sandbox.Store.Transactions
            .Where(purchase => purchase.IsConfirmed || data.PackTransactions.Contains(purchase.Id))
            .Sum(purchase => GameConfig.Instance.CrystalRewards.GetValueOrDefault(purchase.ProductId)?.CrystalAmount ?? 0);
        return new(
            data.Crystal + data.OwedAmounts.Sum(owed => owed.Crystals) + data.TutorialData.SpeedUpTutorialSpentCrystals - bought,
            List(data.Balls.Concat(data.WaitingRewards).Select(model => model.Level)),
            data.PlayerLevel - data.OwedLevelUps.Count,
            data.DailyVIPBonusReceived.Date);
    }

    /// <summary>
    /// As a launch at a moment finds them. A VIP gift on a day that the clock has not reached, which it has been set back from,
    /// or on one before any day of play, is taken as that moment's: the player's own books go by the save's rules.
    /// </summary>
    public Holdings LoadedAt(DateTime now) =>
        LastVipGift == DateTime.MinValue || (LastVipGift >= PlayerData.FirstPlayable.Date && LastVipGift <= now.Date)
            ? this
            : this with { LastVipGift = now.Date };

    public Holdings WithCrystals(long more) => this with { Crystals = Crystals + more };

    public Holdings WithBalls(params IEnumerable<int> levels) => this with { Balls = List(Levels().Concat(levels)) };

    public Holdings WithoutBall(int level)
    {
        var levels = Levels();
        return levels.Remove(level)
            ? this with { Balls = List(levels) }
            : throw new PlaytestException($"A ball of level {level} was used that the player never got: {this}");
    }

    public List<int> Levels() => [.. Balls.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    private static string List(IEnumerable<int> levels) => string.Join(' ', levels.Order());
}
