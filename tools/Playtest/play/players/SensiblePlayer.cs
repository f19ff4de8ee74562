/*
 * Plays with a purpose and must show progress by the end. Act waits a moment, then deals with the
 * most pressing thing: tutorial, dialog, popup, end of the sitting, or the board. Shop and Answer
 * pick buttons by name or by value, and fall back on the way out when nothing suits. Finish throws
 * if the player has not come far enough.
 */
using Sferix.Sandbox;

namespace Sferix.Playtest;

/// <summary>Plays to get on: follows the hand, merges, keeps the best balls jumping, shops, takes offers, has breaks.</summary>
internal sealed partial class SensiblePlayer(Dice dice, Diary diary, bool isVeteran) : SimulatedPlayer(dice, diary)
{
    /// <summary>
    /// Merge treats a pair of this level as one that cannot grow, and Finish expects a veteran to
    /// have reached it.
    /// </summary>
    private const int LastBall = 50;

    private static readonly TimeSpan LongestBreak = TimeSpan.FromDays(10);

    /// <summary>
    /// Between 1200 and 3600 seconds, drawn once for the player and compared with the game's time.
    /// </summary>
    private readonly double _secondsOfSitting = dice.Between(20, 60) * 60;

    public override Save? FirstSave => isVeteran ? Saves.Veteran : null;

    /// <summary>
    /// The order matters, since a tutorial or dialog may lie over a popup or the board. When no
    /// branch fits, as while a popup is still opening, the turn is only a short wait.
    /// </summary>
    public override Departure? Act()
    {
        Game.Wait(Dice.Between(0.3, 0.8));
        if (TutorialController.Instance.IsTutorialInProgress)
            FollowHand();
        else if (Game.Has<SandboxDialog>() || Nav.Overlay.ActiveView is not null)
            AnswerDialog();
        else if (Nav.Popup.ActivePopupView is { IsOpen: true } popup)
            Answer(popup);
        else if (Time.Now > _secondsOfSitting)
            return Leave(new(Dice.Span(LongestBreak)));
        else if (Nav.Popup.IsIdle && TutorialController.Instance.TutorialsComplete)
            PlayBoard();

        return null;
    }

    public override void Finish()
    {
        base.Finish();
        // A veteran starts from an advanced save and so has a higher mark to reach. Either kind
        // must also have no tutorial step left.
        var (ball, level) = isVeteran ? (LastBall, 62) : (12, 12);
        if (Game.TutorialStep is not null || Data.HighestBall < ball || Data.PlayerLevel < level)
        {
            throw new PlaytestException(
                $"The player has only come to ball {Data.HighestBall}, level {Data.PlayerLevel} and step {Game.TutorialStep}.");
        }
    }

    private void AnswerDialog()
    {
        // Nothing is clicked while a video is still running; without a video, or once it is
        // completed, the dialog is answered.
        if (World.Find<VideoAd>() is not { IsCompleted: false })
            ClickFirst("Buy", "Collect reward", "Rate", "OK", "Close");
    }

    private void Answer(PopupView popup)
    {
        // Listing Video twice gives it half of the draws in other popups.
        var hasChosen = popup switch
        {
            ShopPopup => Shop(),
            CrystalShopPopup => Data.Crystal < 10 && ClickFirst("Buy"),
            SubscriptionAsyncPopup => ClickFirst("Weekly"),
            OfflineEarningPopup => ClickFirst(Dice.Pick("Collect", "Video", "Crystals", "Vip")),
            _ => ClickFirst(Dice.Pick("Video", "Video", "Crystals", "Close")),
        };
        // The drawn button may be missing or out of reach, in which case the popup is closed
        // instead of holding the player up.
        if (!hasChosen && Game.WayOut is { } close)
            Click(close);
    }

    /// <summary>Buys what it can of the rows in sight, the best first, and otherwise looks around for a while.</summary>
    private bool Shop()
    {
        var hasRoom = GameController.Instance.IdleAreaController.IsParkingAvailable;
        // Upgrades come before balls. Balls are offered only with a free place, from the level of
        // the bottom bar's ball upwards, and a row priced in crystals passes one time in ten.
        var offers = Game.All<ShopOtherElement>().Select(row => row._buyButton).Concat(Game.All<ShopBallElement>()
            .Where(row => hasRoom && row._shopBall?.Level >= Game.Find<BottomBarElement>().ShopBall.Level)
            .Where(row => !row._buyWithCrystal.IsActive || Dice.OneIn(10))
            .OrderByDescending(row => row._shopBall?.Level)
            .Select(row => row._buyButton));
        if (offers.FirstOrDefault(button => button.Interactable && Game.CanReach(button)) is { } offer)
        {
            Click(offer);
            return true;
        }

        // One draw in four gives up, which makes Answer close the shop; otherwise the player would
        // look around without end.
        return Dice.Below(4) switch
        {
            0 => ClickFirst("UpgradesTab"),
            1 or 2 => ScrollToWhatIsNext(),
            _ => false,
        };
    }

    private bool ScrollToWhatIsNext()
    {
        Note("scroll");
        // The row is kept within bounds: a highest ball of 3 with a step back of 6 gives row 1,
        // and an upgrade at level 10 stays at 10.
        if (Game.Has<ShopBallElement>())
            Game.BallRow(Math.Max(1, Data.HighestBall - Dice.Pick(2, 4, 6)));
        else if (Dice.OneIn(2))
            Game.UpgradeRow(UpgradeTypes.Canvas, Math.Min(Data.EarningLevel + 1, 10));
        else
            Game.UpgradeRow(UpgradeTypes.Discount, Math.Min(Data.DiscountLevel + 1, 10));

        return true;
    }

    /// <summary>
    /// False means that nothing was clicked, which callers use to try something else.
    /// </summary>
    private bool ClickFirst(params string[] names)
    {
        if (Game.ButtonInReach(names) is not { } button)
            return false;

        Click(button);
        return true;
    }
}
