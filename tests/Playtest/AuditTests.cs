/*
 * Proves that the playtest audit notices faults, by planting one at a time in a running game and
 * expecting a PlaytestException with the matching complaint. Creating an Audit attaches it to the
 * game, Plant breaks something by name, and running on for a while with a final WayOn.Demand gives
 * the checks their chance to fail. A separate test covers the ledger, which remembers the balances
 * that a crash may bring back.
 */
namespace Sferix.Tests;

/// <summary>An audit that cannot fail proves nothing, so each of its rules is shown a fault.</summary>
public class AuditTests
{
    private static PlayerData Player => PlayerData.Instance;

    private static RewardsController Rewards => GameController.Instance.RewardsController;

    /// <summary>
    /// Each name has to match a key in Plant exactly. An unknown one raises KeyNotFoundException,
    /// which the test does not accept as a PlaytestException. The second text is only a part of the
    /// complaint, so it should be peculiar to the rule being tested.
    /// </summary>
    [GameTheory]
    [InlineData("exception", "logged an exception")]
    [InlineData("ball that is not saved", "but the save has")]
    [InlineData("two balls in a cell", "but the save has")]
    [InlineData("ball that is drawn twice", "but the save has")]
    [InlineData("stale save", "but the save has")]
    [InlineData("ball without its slot", "trampoline's 6 balls")]
    [InlineData("too few slots", "6 balls jump in 5 slots")]
    [InlineData("negative price", "negative or not finite")]
    [InlineData("endless price", "negative or not finite")]
    [InlineData("coins from nowhere", "The coins changed")]
    [InlineData("lost offline earnings", "The coins changed")]
    [InlineData("crystal from nowhere", "should have")]
    [InlineData("lost crystal", "should have")]
    [InlineData("second daily gift", "should have")]
    [InlineData("box from nowhere", "should have")]
    [InlineData("two random boxes", "should have")]
    [InlineData("lost ball", "should have")]
    [InlineData("level without a reward", "should have")]
    [InlineData("blocker", "is covered by")]
    [InlineData("endless loading", "LoadingOverlay stays open")]
    [InlineData("ball off its cell", "neither rests nor bounces")]
    public void A_planted_fault_is_found(string fault, string complaint)
    {
        var game = Play.From(Saves.MidGame);
        _ = new Audit(game);
        // This runs before anything is planted and outside the expected failure, so a complaint
        // about the sound game fails the test instead of passing for a find.
        WayOn.Demand(game);

        var failure = Assert.Throws<PlaytestException>(() =>
        {
            Plant(game, fault);
            game.Wait(seconds: 2);
            WayOn.Demand(game);
        });

        Assert.Contains(complaint, failure.Message);
    }

    [GameTheory]
    [InlineData(10, true)]
    [InlineData(16, false)]
    public void A_crash_may_take_back_only_what_happened_since_the_last_autosave(int seconds, bool isAllowed)
    {
        var game = Play.From(Saves.FullGrid);
        var ledger = new Audit(game).Ledger;
        // The balance is taken before the drop. After 10 seconds it still counts as one that a
        // crash may restore, but after 16 an autosave has come in between and it no longer does.
        var before = ledger.Balance;

        game.Drop(game.Cell(0, 0), game.Cell(0, 1));
        game.Wait(seconds);

        Assert.Equal(isAllowed, ledger.SinceLastAutosave.Contains(before));
        // A new ledger is told that the launch may find only the old balance. The game has moved
        // on from it by now, so the ledger has to object in both cases.
        Assert.Contains("The launch found", Assert.Throws<PlaytestException>(() => new Ledger(game, [before])).Message);
    }

    private static void Plant(Play game, string fault)
    {
        var (ball, grid) = (game.Ball(1, 3), GameController.Instance.IdleAreaController);
        // Building the table runs nothing; only the action looked up at the end is called. The
        // endless price is set under Record.Exception, so that an exception raised by the
        // assignment does not end the planting.
        new Dictionary<string, Action>
        {
            // The exception is thrown inside the posted action, so it reaches the audit through
            // the game's log rather than as a failure of Plant.
            ["exception"] = () => Dispatcher.Post(() => throw new InvalidOperationException()),
            ["ball that is not saved"] = () => Player.Balls.Remove(ball.Model),
            ["two balls in a cell"] = () => ball.Model.ChangeIdleIndex(1, 2),
            ["ball that is drawn twice"] = () => ((Behaviour)GameController.Instance.ContentFactory.CreateContent(ball.Model))
                .SceneObject.SetParent(grid._contentRoot),
            ["stale save"] = () =>
            {
                // Pending changes are written first, so that they do not later replace the blanked
                // record and hide the fault.
                PlayerStats.SaveDirtyStats();
                Preferences.SetString(StatKeys.Ball, "");
            },
            ["ball without its slot"] = () => ball.Model.ChangeJumpIndex(0, 0),
            ["too few slots"] = () => Player.JumpingCellCount = 5,
            ["negative price"] = () => Player.BallPrices[20] = -1,
            ["endless price"] = () => Record.Exception(() => Player.BallPrices[20].Prefix = float.PositiveInfinity),
            ["coins from nowhere"] = () => Rewards.RewardMoney(5_000),
            ["lost offline earnings"] = () =>
            {
                Player.OfflineEarnings = 90_000;
                // The frame separates the arrival of the earnings from their removal. No reward
                // call follows, so they are taken without being paid out.
                Frames.Run();
                Player.GetOfflineEarnings(multiplier: 1);
            },
            ["crystal from nowhere"] = () => Rewards.RewardCrystal(CrystalEarnSource.Purchase, 1),
            ["lost crystal"] = () => Player.Crystal--,
            ["second daily gift"] = () => Array.ForEach([1, 2], _ => Rewards.GiveDailyVipBonus()),
            ["box from nowhere"] = () => Rewards.CreateRewardBox(3),
            ["two random boxes"] = () => Array.ForEach([1, 2], _ => Rewards.CreateRandomRewardBox()),
            ["lost ball"] = () => grid.PlaceAt(game.Cell(1, 3), new(1, 0, 0) { Type = BallModel.BallType }),
            ["level without a reward"] = () =>
            {
                // No frame runs between the two steps, so whatever the new level owes is gone
                // before it can be handed out.
                Player.PlayerLevel++;
                Player.OwedLevelUps.Clear();
            },
            ["blocker"] = () => FullScreenBlockerOverlay.Instance.Block(true),
            ["endless loading"] = () => Nav.Overlay.Open(ContentTypes.LoadingOverlay),
            ["ball off its cell"] = () => ball._contentRoot.LocalPosition = new Vector2(0, 300),
        }[fault]();
    }
}
