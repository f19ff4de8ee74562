/*
 * Decides which move the hand suggests and hands it back as an action that has not run yet.
 * ChooseHint tests the player's balls, the jump area, the coins and the super ball in turn;
 * HintRoutine calls it once the wait is over and runs the result only while no popup is up. The
 * tests therefore see the state at the end of the wait.
 */
namespace Game.Scripts.Controllers;

// The five hints: a merge comes first, then a jump, then any of the other three.
internal sealed partial class HintController
{
    private const int JumpingBallsWorthASwipe = 3;
    private const float SwipeTime = 1;

    /// <summary>The super ball's button while it flies.</summary>
    private SceneObject? _superBall;

    public required ShopBallCollection _ballCollection { get; init; }
    public required Button _purchaseButton { get; init; }
    public required SceneObject _jumpArea { get; init; }
    public required Vector2 _ballHintOffset { get; init; }
    public required Vector2 _buttonHintOffset { get; init; }
    public required Vector2 _superBallHintOffset { get; init; }
    public required SceneObject _swipeHintStart { get; init; }
    public required SceneObject _swipeHintEnd { get; init; }

    private static IdleAreaController IdleArea => GameController.Instance.IdleAreaController;

    private static SceneObject CellOf(BallModel ball) => IdleArea.CellOf(ball).SceneObject;

    /// <returns>What shows the hint; null when there is nothing to suggest.</returns>
    private Action? ChooseHint()
    {
        // Boxes are left out by IsBall and jumping balls by IsPaired. The list keeps the order of
        // the saved balls, on which both the merge search and the jump hint rely.
        var idleBalls = PlayerData.Instance.Balls.Where(model => model.IsBall() && !model.IsPaired).ToList();
        foreach (var (index, ball) in idleBalls.Index())
        {
            // Starting at the ball's own index tries each pair once, and the Id test drops the
            // ball itself. With levels 3, 5, 3 the first ball finds the third, so the hand drags
            // the first onto the third's cell.
            if (idleBalls.Skip(index).FirstOrDefault(other => other.Id != ball.Id && CanMerge(ball, other)) is { } partner)
                return () => ShowDrag(ball, CellOf(partner));
        }

        // The pattern fails on an empty list, so a player without idle balls falls through to the
        // other hints.
        if (idleBalls is [.., var last] && GameController.Instance.JumpingAreaElement.CanPlaceBall)
            return () => ShowDrag(last, _jumpArea);

        var others = OtherHints().ToList();
        return others.Count > 0 ? others[Chance.Range(0, others.Count)] : null;
    }

    /// <summary>Two of the last ball would only change places.</summary>
    private bool CanMerge(BallModel ball, BallModel other) =>
        ball.Level == other.Level && ball.Level < _ballCollection.Balls.Length;

    private IEnumerable<Action> OtherHints()
    {
        // A purchase needs both the coins for the cheapest viable ball and an empty cell to
        // receive it.
        if (PlayerData.Instance.Coin >= _ballCollection.GetLowestViableBall().BallPrice && IdleArea.IsParkingAvailable)
            yield return () => Hand.BeginClick(_purchaseButton, _buttonHintOffset, ArrowRotation.Up);

        if (PlayerData.Instance.Balls.Count(model => model.IsPaired) >= JumpingBallsWorthASwipe)
            yield return () => Hand.BeginSwipe(_swipeHintStart, _swipeHintEnd, default, default, ArrowRotation.Up, SwipeTime);

        // The local copy lets the action keep this button even if the field is cleared afterwards.
        if (_superBall is { } superBall)
            yield return () => Hand.BeginFollow(superBall, _superBallHintOffset, ArrowRotation.Up);
    }

    private void ShowDrag(BallModel ball, SceneObject destination) =>
        Hand.BeginDrag(CellOf(ball), destination, _ballHintOffset, _ballHintOffset, ArrowRotation.Up);
}
