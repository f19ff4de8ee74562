namespace Game.Scripts.Controllers;

// Merges and swaps.
internal sealed partial class IdleAreaController
{
    /// <summary>Merges and swaps whose balls are still flying. No cell is taken away under them.</summary>
    private int _movesUnderWay;

    private bool _hasQuit;

    /// <summary>Raised while the target still has its old level.</summary>
    public static event Action<CellContentMerged>? ContentMerged;

    /// <summary>Raised just before the two cells exchange their contents.</summary>
    public static event Action<CellContentReplaced>? ContentReplaced;

    public static event Action<int>? NewBallAchieved;

    public static event Action<BallModel>? BeginContentMove;

    public static event Action<BallModel>? EndContentMove;

    public static void BeginQueryForMergeTargets(BallModel model) => BeginContentMove.SafeInvoke(model);

    public static void EndQueryForMergeTargets(BallModel model) => EndContentMove.SafeInvoke(model);

    /// <summary>Merges the dragged ball into the one that it was dropped on. Its cell is free at once.</summary>
    public void Sferix(BallModel source, BallModel target)
    {
        var (sourceCell, targetCell) = (CellOf(source), CellOf(target));
        if (!target.CanMerge(source) || (sourceCell.Content, targetCell.Content) is not (BallContent dragged, BallContent kept))
        {
            SendBack(sourceCell, targetCell);
            return;
        }

        sourceCell.Initialize(EmptyContent.New());
        dragged.AnimateMerge(kept.SceneObject.Position, isMergeTarget: false, onComplete: null);
        kept.AnimateMerge(kept.SceneObject.Position, isMergeTarget: true, BeginMove(CompleteMerge));

        void CompleteMerge()
        {
            dragged.Dispose();
            ContentMerged.SafeInvoke(new CellContentMerged { SourceModel = source, TargetModel = target });
            targetCell.PlayParticle();
            Player.Experience += Calculations.CalculateExperienceEarnedWithBallLevel(source.Level);
            target.Level++;
            if (Player.HighestBall < target.Level)
                Unlock(target.Level);
        }
    }

    /// <summary>Moves the dragged ball into an empty cell, or swaps it with another ball.</summary>
    public void ReplaceBalls(BallModel source, BallModel target)
    {
        var (sourceCell, targetCell) = (CellOf(source), CellOf(target));
        var (moved, replaced) = (sourceCell.Content, targetCell.Content);
        if (!source.IsBall() || !target.CanMove())
        {
            SendBack(sourceCell, targetCell);
        }
        else if (moved is BallContent dragged && replaced is BallContent other)
        {
            other.AnimateTowards(other.SceneObject.Position, onComplete: null);
            dragged.AnimateTowards(dragged.SceneObject.Position, BeginMove(Exchange));
        }
        else
        {
            Exchange();
        }

        void Exchange()
        {
            ContentReplaced.SafeInvoke(new CellContentReplaced { SourceModel = source, TargetModel = target });
            targetCell.Initialize(moved);
            sourceCell.Initialize(replaced);
        }
    }

    protected override void OnQuit() => _hasQuit = true;

    private static void SendBack(IdleAreaCellElement sourceCell, IdleAreaCellElement targetCell) =>
        (sourceCell.Content as IDraggable)?.EndDrag(targetCell.SceneObject.Position);

    private static void Unlock(int level)
    {
        Player.HighestBall = level;
        NewBallAchieved.SafeInvoke(level);
        Nav.Popup.Register(new UnlockedBallPopupParams(level - 1, ContentTypes.UnlockBallPopup, NavigationType.Queue));
    }

    /// <summary>Counts a move as under way until the returned action ends it.</summary>
    private Action BeginMove(Action complete)
    {
        _movesUnderWay++;
        return () =>
        {
            _movesUnderWay--;

            // Taking the scene down ends every flight, when the save is closed and there is no board left to land on.
            if (!_hasQuit)
                complete();
        };
    }
}
