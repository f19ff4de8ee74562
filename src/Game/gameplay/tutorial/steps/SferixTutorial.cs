/*
 * Takes the first two saved balls, lights up their cells, moves the hand from one to the other and
 * completes once a merge event names both; without a pair fit to merge it completes at once.
 */
namespace Game.Scripts.Behaviours;

/// <summary>Has the player merge the first ball into the second.</summary>
internal sealed class SferixTutorial : DragTutorial
{
    public BallModel? BallSource { get; private set; }

    public BallModel? BallTarget { get; private set; }

    public override void Initiate()
    {
        if (SavedBall(0) is not { Model: { IsPaired: false } source }
            || SavedBall(1) is not { Model: { IsPaired: false } target }
            || source.Level != target.Level)
        {
            // No merge handler is attached yet, so its removal in CompleteTutorial does nothing
            // here.
            CompleteTutorial();
            return;
        }

        (BallSource, BallTarget, UseDefaultCompleteHandler) = (source, target, false);

        // The target first, so that the dragged ball passes over it.
        var targetSurface = Highlight(IdleArea.CellOf(target));
        PointFrom(Highlight(IdleArea.CellOf(source)), targetSurface);
        MoveBetweenSurfaces();
        IdleAreaController.ContentMerged += OnContentMerged;
        base.Initiate();
    }

    public override void CompleteTutorial()
    {
        IdleAreaController.ContentMerged -= OnContentMerged;
        base.CompleteTutorial();
    }

    private void OnContentMerged(CellContentMerged merged)
    {
        // Both ids must match in this direction, so merging the second ball into the first does
        // not count.
        if (merged.SourceModel.Id != BallSource?.Id || merged.TargetModel.Id != BallTarget?.Id)
            return;

        Hand.EndAnimations();
        CompleteTutorial();
    }
}
