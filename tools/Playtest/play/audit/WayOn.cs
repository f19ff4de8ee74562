/*
 * Drives the game until nothing holds the player up, or fails with the name of what still does.
 * Demand asks Obstacle for the first hindrance, makes one move against it, waits, and asks again.
 * Obstacle goes from open screens through start and tutorial to the board, and leaves deliveries
 * to Undelivered.
 */
using Sferix.Sandbox;

namespace Sferix.Playtest;

/// <summary>
/// Proves that the player is not trapped, by closing whatever is open and following the hand until the board is free, every
/// ball answers, and all that was on its way has arrived. Nothing that fails is put right for this.
/// </summary>
internal static class WayOn
{
    /// <summary>
    /// Game time for the whole way out, not for each obstacle.
    /// </summary>
    private const double PatienceSeconds = 120;

    private static PlayerData Data => PlayerData.Instance;

    public static void Demand(Play game)
    {
        var deadline = Time.Now + PatienceSeconds;
        while (Obstacle(game) is { } obstacle)
        {
            if (Time.Now > deadline)
                throw new PlaytestException($"There is no way on: {obstacle}.");

            if (game.WayOut is { } button)
                game.Click(button);
            else if (TutorialController.Instance.IsTutorialInProgress)
                game.FollowHand();

            // When there is neither a button nor a hand to follow, this wait is all that moves
            // time on towards the deadline.
            game.Wait(seconds: 0.3);
        }
    }

    private static string? Obstacle(Play game)
    {
        if (((object?)World.Find<SandboxDialog>() ?? Nav.Overlay.ActiveView ?? Nav.Popup.ActiveView) is { } screen)
            return $"the {screen.GetType().Name} stays open";

        if (!GameController.Instance.IsInitialized)
            return "the game does not start";

        if (TutorialController.Instance is { TutorialsComplete: false } or { IsTutorialInProgress: true })
            return $"the tutorial stays at step {game.TutorialStep}";

        var controls = game.Cells.Select(cell => cell.SceneObject).Concat([game.Find("BuyButton"), game.Find("ShopButton")]);
        // Cells count as well as the two buttons, so a leftover overlay across the grid is
        // reported along with what covers it.
        if (controls.FirstOrDefault(control => !game.CanReach(control)) is { } covered)
            return $"{covered} is covered by {Input.HitTest(covered.WorldBounds.Center)}";

        if (game.Cells.FirstOrDefault(IsStuck) is { } stuck)
            return $"the ball of cell {stuck.Content.Model.Id} neither rests nor bounces";

        if (RewardedVideo.IsRequested || IapController.Instance.IsPurchasing)
            return "a video or a purchase never ends";

        return Undelivered(game) is { } what ? $"{what} never arrives" : null;
    }

    /// <summary>
    /// A paired ball must be bouncing. Any other must be idle and lie within 1 unit of its cell.
    /// </summary>
    private static bool IsStuck(IdleAreaCellElement cell) => cell.Content is BallContent ball && (ball.Model.IsPaired
        ? !ball.JumpingBall.Enabled
        : ball.IsBusy || Vector2.Distance(ball._contentRoot.Position, cell.SceneObject.Position) > 1);

    private static string? Undelivered(Play game)
    {
        if (Data.OwedAmounts.Count > 0 || Data.TutorialData.SpeedUpTutorialSpentCrystals > 0)
            return "an amount that is owed";

        if (Data.OwedLevelUps.Count > 0)
            return "the reward for a level";

        // A waiting reward is no obstacle while the grid is full, since it has nowhere to go.
        if (Data.WaitingRewards.Count > 0 && game.Cells.Any(cell => cell.Content.IsEmpty()))
            return "a ball that waits for a cell";

        // An unconfirmed purchase counts only once purchasing is initialized; with a store that
        // failed to start it cannot be expected to finish.
        var isAnyOpen = game.Sandbox.Store.Transactions.Any(purchase => !purchase.IsConfirmed);
        return isAnyOpen && IapController.Instance.IsInitialized ? "a purchase" : null;
    }
}
