namespace Game.Scripts.Behaviours;

/// <summary>Gives the player a box, and ends when that has turned into a ball.</summary>
internal sealed class RewardTutorial : TutorialBehaviour
{
    private BallModel? _model;

    public override void Initiate()
    {
        if (!Progress.RewardBox)
            GiveBox();
        else if (PlayerData.Instance.Balls.FirstOrDefault(IsRandomBox) is { } box)
            Show(box);
        else
            CompleteTutorial();
    }

    public override void CompleteTutorial()
    {
        IdleAreaController.ContentPlaced -= OnBallPlaced;
        Hand.EndAnimations();
        base.CompleteTutorial();
    }

    private static bool IsRandomBox(BallModel model) => model.Type == BallModel.RandomRewardType;

    private void GiveBox()
    {
        // A box that finds no cell waits for the end of the mandatory steps, so the step cannot wait for the box.
        var willBePlaced = IdleArea.IsParkingAvailable || TutorialController.Instance.TutorialsComplete;
        Progress.RewardBox = true;
        if (willBePlaced)
            IdleAreaController.ContentPlaced += OnBoxPlaced;

        GameController.Instance.RewardsController.CreateRandomRewardBox();
        if (!willBePlaced)
            CompleteTutorial();
    }

    private void OnBoxPlaced(CellContentPlaced placed)
    {
        if (!IsRandomBox(placed.PlacedModel))
            return;

        IdleAreaController.ContentPlaced -= OnBoxPlaced;
        Show(placed.PlacedModel);
    }

    private void Show(BallModel box)
    {
        _model = box;
        PointAt(IdleArea.CellOf(box));
        IdleAreaController.ContentPlaced += OnBallPlaced;
        base.Initiate();
    }

    private void OnBallPlaced(CellContentPlaced placed)
    {
        if (placed.PlacedModel.Id == _model?.Id && placed.PlacedModel.IsBall())
            CompleteTutorial();
    }
}
