using Sferix.Sandbox;

namespace Sferix.Playtest;

// Getting through the tutorial: by the hand where it shows, and as any player would where a step waits without one.
internal sealed partial class Play
{
    private const int MostTutorialMoves = 600;

    /// <summary>The id of the step that shows or waits; null once all are done.</summary>
    public int? TutorialStep => OpenStep?.Id;

    private static TutorialBehaviour? OpenStep =>
        TutorialController.Instance.CurrentTutorial ?? TutorialController.Instance.Tutorials.Find(step => !step.IsSavedAsDone);

    /// <summary>Plays until a step shows its hand.</summary>
    public void PlayTutorialTo(int step) => PlayTutorialUntil(() => TutorialStep == step && SeesHand);

    /// <summary>Plays until a step is done, by default the last.</summary>
    public void PlayTutorialThrough(int step = int.MaxValue) => PlayTutorialUntil(() => !(TutorialStep <= step));

    /// <summary>Closes the ad or the popup that is up. False when none is ready for that.</summary>
    public bool CloseWhatIsOpen()
    {
        if (Has<FullScreenAd>())
            DismissAd();
        else if (Nav.Popup.ActivePopupView is { IsOpen: true, CloseButton: { } close } && CanReach(close))
            Click(close);
        else
            return false;

        Wait(SettlingTime);
        return true;
    }

    private void PlayTutorialUntil(Func<bool> isThere)
    {
        for (var move = 0; !isThere(); move++)
        {
            if (move == MostTutorialMoves)
                throw new PlaytestException($"The tutorial is stuck at step {TutorialStep}, with the grid \"{Board}\".");

            if (!FollowHand())
                MoveWithoutHand();
        }
    }

    private void MoveWithoutHand()
    {
        Wait(SettlingTime);
        if (SeesHand || CloseWhatIsOpen() || !Nav.Popup.IsIdle || TutorialController.Instance.IsTutorialInProgress)
            return;

        if (OpenStep is ClickOthersTutorial or PurchaseTutorial or ClickCloseTutorial)
            Click("ShopButton");
        else if (OpenStep is SpeedUpWithCrystalsTutorial)
            Click("SpeedButton");
        else if (OpenStep is OpenSpeedUpPopupTutorial)
            MergeOrBuy();
    }

    private void MergeOrBuy()
    {
        var twins = All<IdleAreaCellElement>()
            .Where(cell => cell.Content is BallContent { IsBusy: false })
            .GroupBy(cell => cell.Content.Model.Level)
            .FirstOrDefault(level => level.Count() > 1);
        if (twins is not null)
            Drop(twins.First(), twins.Last());
        else if (GameController.Instance.IdleAreaController.IsParkingAvailable)
            Click("BuyButton");
        else if (All<IdleAreaCellElement>().Find(cell => cell.Content.IsReward() || cell.Content.Model.IsPaired) is { } cell)
            Tap(cell);
    }
}
