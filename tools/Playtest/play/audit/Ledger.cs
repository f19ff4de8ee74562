/*
 * Keeps an independent account of balls, crystals and gifts, to be compared with what the game
 * really holds. Handlers subscribed in the constructor turn the game's announcements into new
 * balances through Enter, while trash and golden boxes are only noted and then booked by Follow,
 * which also looks for new random boxes. So Follow has to run before Discrepancy, or those changes
 * show up as errors. Level 0 in a balance stands for a random box that is still closed.
 */
using System.Globalization;

namespace Sferix.Playtest;

/// <summary>
/// The player's own account of what they have been promised and what they have spent. It is opened once for a run, goes on
/// from launch to launch, and is never corrected by the game's books: the two must agree by themselves.
/// </summary>
internal sealed class Ledger
{
    /// <summary>
    /// A balance replaced 10 seconds ago may still be the saved one and is offered after a crash;
    /// one replaced 20 seconds ago is not.
    /// </summary>
    private const double AutosaveSeconds = 15.1;
    private const double LeastSecondsBetweenBoxes = 14.5;
    private const float TrashReach = 250;

    private readonly Play _game;
    private readonly Queue<(Holdings Balance, double Until)> _past = [];
    /// <summary>
    /// Models last seen as closed boxes. Membership is how ContentPlaced tells a box that has just
    /// turned into a ball from a ball that was merely moved.
    /// </summary>
    private readonly HashSet<BallModel> _randomBoxes = [];
    private readonly HashSet<BallModel> _loaded = [.. Contents];
    /// <summary>
    /// Balls let go near the trash wait here until Follow, so that a merge announced in the
    /// meantime can strike them out.
    /// </summary>
    private readonly List<BallModel> _trashed = [];
    private double _nextBoxAt;
    private long _videoEndFrame;
    private int _goldenBoxesDue;

    public Ledger(Play game, Holdings[] expected)
    {
        (_game, Balance) = (game, Holdings.In(game));
        // An empty array skips the check. After a crash several balances can be right, so matching
        // one of them is enough.
        if (expected.Length > 0 && !expected.Contains(Balance))
            throw new PlaytestException($"The launch found {Balance}, not {string.Join<Holdings>(" or ", expected)}.");

        // Boxes already there are marked as known before anything is followed, or the first Follow
        // would take them for new ones.
        _randomBoxes.UnionWith(Contents.Where(IsRandomBox));
        FollowBalls();
        FollowCrystals();
    }

    public Holdings Balance { get; private set; }

    /// <summary>Every balance that a crash may go back to.</summary>
    public Holdings[] SinceLastAutosave =>
        [.. _past.Where(entry => entry.Until > Time.RealNow - AutosaveSeconds).Select(entry => entry.Balance), Balance];

    private static GameConfig Config => GameConfig.Instance;

    private static IEnumerable<BallModel> Contents => PlayerData.Instance.Balls.Concat(PlayerData.Instance.WaitingRewards);

    /// <summary>Enters what comes unannounced: the trash, and boxes, whose level is the game's to draw.</summary>
    public void Follow()
    {
        foreach (var ball in _trashed)
            Enter(Balance.WithoutBall(ball.Level));

        _trashed.Clear();
        if (_goldenBoxesDue > 0)
        {
            // The level is read from the last golden reward on the board or in the queue, with 1
            // when none is left to read.
            var level = Contents.LastOrDefault(model => model.Type == BallModel.GoldenRewardType)?.Level ?? 1;
            Enter(Balance.WithBalls(Enumerable.Repeat(level, _goldenBoxesDue)));
            _goldenBoxesDue = 0;
        }

        // Count runs through the whole sequence, so each new box is remembered even when the
        // conditions below refuse to enter it.
        var hasNewBox = Contents.Where(IsRandomBox).Count(_randomBoxes.Add) > 0;
        // One box at most is entered per call, and only after the interval. A box that comes too
        // early stays out of the balance and surfaces as a discrepancy.
        if (hasNewBox && Time.Now >= _nextBoxAt && Contents.Count(IsRandomBox) > Balance.Levels().Count(level => level == 0))
        {
            Enter(Balance.WithBalls(0));
            _nextBoxAt = Time.Now + LeastSecondsBetweenBoxes;
        }
    }

    public string? Discrepancy() =>
        Holdings.In(_game) is var held && held != Balance ? $"The player should have {Balance}, but has {held}." : null;

    private static bool IsRandomBox(BallModel model) => model.Type == BallModel.RandomRewardType;

    /// <summary>The first two balls are sold without a word: each appears in its fixed cell at a click on the button.</summary>
    private bool IsTutorialBall(BallModel model) =>
        PlayerData.Instance.TutorialData.BoughtBallCount is < 2 and var position && model.Id == $"0,{position}"
        && !_loaded.Contains(model) && model.IsBall() && Input.TouchCount > 0;

    private void Enter(Holdings balance)
    {
        // The outgoing balance is stored with the moment it stopped being current, which is what
        // SinceLastAutosave filters on.
        _past.Enqueue((Balance, Time.RealNow));
        Balance = balance;
    }

    private void FollowBalls()
    {
        BottomBarElement.BallPurchased += sale => Enter(Balance.WithBalls(sale.BallLevel));
        ShopBallElement.BallPurchased += sale => Enter(Balance.WithBalls(sale.BallLevel));
        IdleAreaController.ContentMerged += merge =>
        {
            var level = merge.SourceModel.Level;
            // The source ball of a merge may have been noted as trashed; left there, it would be
            // subtracted a second time. Merging two balls of level 3 removes both and adds one of
            // level 4.
            _trashed.Remove(merge.SourceModel);
            Enter(Balance.WithoutBall(level).WithoutBall(level).WithBalls(level + 1));
        };
        IdleAreaController.ContentPlaced += placed =>
        {
            if (placed.PlacedModel.IsBall() && _randomBoxes.Remove(placed.PlacedModel))
                Enter(Balance.WithoutBall(0).WithBalls(placed.PlacedModel.Level));
            else if (IsTutorialBall(placed.PlacedModel))
                Enter(Balance.WithBalls(1));
        };
        BallContent.ContentDisposed += ball =>
        {
            // Being near the trash is not enough: a finger must be down and no cell may still hold
            // the content.
            var isAtTrash = Input.TouchCount > 0 && Vector2.Distance(Input.TouchPosition, ball.Trash.Position) < TrashReach;
            if (isAtTrash && _game.Cells.All(cell => cell.Content != ball))
                _trashed.Add(ball.Model);
        };
        RandomOfferPopup.CrystalSpend += (_, _) =>
            _goldenBoxesDue += _game.Find<RandomOfferPopup>()._goldBoxBonusContainer.IsActive ? Config.GoldenBoxCount : 0;
        ZolAd.RewardedVideoFinished += (reason, result, _) =>
        {
            _videoEndFrame = Time.FrameCount;
            if (result == AdUserResult.Watched && reason == nameof(RewardedVideoSource.SuperContainer))
                _goldenBoxesDue += Config.GoldenBoxCount;
        };
    }

    private void FollowCrystals()
    {
        ShopBallElement.CrystalSpend += Spend;
        SpeedUpPopup.CrystalSpend += Spend;
        RandomOfferPopup.CrystalSpend += Spend;
        OfflineEarningPopup.CrystalSpend += Spend;
        FreeUpgradePopup.BallFreeUpgraded += (isTaken, _) =>
        {
            // An upgrade taken in the very frame in which a video ended was paid for by that
            // video, so no crystals are charged.
            if (isTaken && _videoEndFrame != Time.FrameCount)
                Enter(Balance.WithCrystals(-Config.FreeUpgradeCrystalPrice));
        };
        TutorialBehaviour.TutorialComplete += step =>
        {
            if (step is SpeedUpWithCrystalsTutorial)
                Enter(Balance.WithCrystals(Config.SpeedUpWithCrystalPrice));
        };
        RewardsController.CrystalEarned += (source, _) =>
        {
            // One gift is entered per UTC date. A second one on the same date is left out, so it
            // would show as a surplus.
            if (source == CrystalEarnSource.VipBonus && Time.UtcNow.Date > Balance.LastVipGift)
                Enter(Balance.WithCrystals(Config.DailyVipCrystalReward) with { LastVipGift = Time.UtcNow.Date });
        };
        Nav.Popup.Closing += _ =>
        {
            if (Nav.Popup.ActiveView is not LevelUpPopup popup)
                return;

            // The amount comes from the text that the popup shows, which holds the game to what
            // the player was told.
            var promised = long.Parse(popup._earnedCrystalText.Value, CultureInfo.InvariantCulture);
            Enter(Balance.WithCrystals(promised) with { PaidLevel = Balance.PaidLevel + 1 });
        };

        void Spend(CrystalSpendSource source, long price) => Enter(Balance.WithCrystals(-price));
    }
}
