/*
 * Runs a box from its appearance to its replacement. Initialize starts a timed coroutine that ends
 * in UseContent, the same method that answers a tap. UseContent finds the cell through the model's
 * indices, Open plays the animation, and its last tween calls TurnIntoBall. The box's own model is
 * rewritten and placed as the ball, so no second save entry is created here.
 */
using System.Globalization;

namespace Game.Scripts.Behaviours;

/// <summary>A gift box. It opens at a tap, or by itself after a while, and leaves a ball in its cell.</summary>
internal sealed class RewardContent : ContentBehaviour
{
    private const float AppearTime = 0.2f;
    private const float ParticleLifetime = 2;
    private const int FirstBoxLevel = 2;
    private const float LowerLevelChance = 0.7f;

    private static readonly ZolLog Log = new(nameof(RewardContent), DebugLevels.Debug);

    private bool _isDisposed;

    public required Image _contentImage { get; init; }
    public required ParticleSystem _unboxingParticle { get; init; }
    public required ParticleSystem _backParticles { get; init; }

    public override Sprite? ContentSprite { get => _contentImage.Sprite; set => _contentImage.Sprite = value; }

    public override bool IsBusy => false;

    /// <summary>
    /// Names this box's timer, so that Open and OnDestroy can stop the routine that Initialize
    /// started.
    /// </summary>
    private string AutoUseKey => string.Create(CultureInfo.InvariantCulture, $"{nameof(AutoUseContent)}{GetHashCode()}");

    public override void Initialize(Vector2 position)
    {
        SceneObject.Position = position;
        Appear(AppearTime);
        AutoUseContent().StartCoroutine(AutoUseKey, overrideIfExists: true);
    }

    public override void UseContent()
    {
        // Open keeps the image tweening until the box is replaced, so a second tap or the timer
        // cannot open it twice.
        if (_contentImage.IsTweening())
            return;

        if (Type == BallModel.EmptyType)
            Log.Error("Model is NULL!");
        else if (GameController.Instance.IdleAreaController.GetCell(Model.IdleIndexX, Model.IdleIndexY) is { } cell)
            Open(cell);
        else
            Log.Error("Cell element is NULL! Id: ", Model.Id);
    }

    public override void Dispose()
    {
        // Set before the tweens are completed, so that TurnIntoBall places no ball if completing
        // them leads there.
        _isDisposed = true;
        SceneObject.KillTweens(complete: true);
        _contentImage.KillTweens(complete: true);
        PlayerData.Instance.Balls.Remove(Model);
        SceneObject.Destroy();
    }

    protected override void OnCreate() => Appear(AppearTime);

    protected override void OnDestroy() => CoroutineController.StopIfRunning(AutoUseKey);

    /// <summary>Under the cell, the particles outlive the box.</summary>
    private static void HandOver(ParticleSystem particles, IdleAreaCellElement cell)
    {
        // The world position is not kept, and the zeroed local position then centres the particles
        // on the cell.
        particles.SetParent(cell.SceneObject, keepWorldPosition: false);
        particles.LocalPosition = Vector2.Zero;
        particles.SetActive(true);
    }

    private IEnumerator<Wait> AutoUseContent()
    {
        yield return Wait.Seconds(GameConfig.Instance.BoxAutoOpenInterval);
        UseContent();
    }

    private void Open(IdleAreaCellElement cell)
    {
        // This shake has no end of its own. The scaling below sets the pace: 0.3 seconds to swell
        // and 0.1 to vanish, so the ball comes after about 0.4 seconds.
        _contentImage.LocalMoveTo(_contentImage.LocalPosition - Vector2.UnitX * 5, 0.1f).WithLoops(Tween.Endless, LoopType.Yoyo);
        HandOver(_unboxingParticle, cell);
        HandOver(_backParticles, cell);
        _contentImage.ScaleTo(1.1f, 0.3f)
            .OnComplete(() => _contentImage.ScaleTo(0, 0.1f).WithEase(Ease.InBack).OnComplete(() => TurnIntoBall(cell)));
        CoroutineController.StopIfRunning(AutoUseKey);
    }

    private void TurnIntoBall(IdleAreaCellElement cell)
    {
        if (_isDisposed)
            return;

        // The level has to be decided before the type changes, because DecideLevel reads the type
        // to tell a random box from one with a fixed level.
        Model.Level = DecideLevel();
        Model.Type = BallModel.BallType;
        GameController.Instance.IdleAreaController.PlaceAt(cell, Model);
        // The particles now hang under the cell and would not go with the box, so they are
        // destroyed separately.
        CoroutineController.DoAfterGivenTime(ParticleLifetime, () =>
        {
            _backParticles.Destroy();
            _unboxingParticle.Destroy();
        });
    }

    private int DecideLevel()
    {
        var tutorial = PlayerData.Instance.TutorialData;
        // The first box gives level 2 whatever its type, and the flag in the save keeps this from
        // happening again.
        if (!tutorial.TutorialRewardGiven)
        {
            tutorial.TutorialRewardGiven = true;
            return FirstBoxLevel;
        }

        // A draw of 0.69 takes the first entry of the range and 0.7 the second, so the range needs
        // at least two entries. Other types keep the level saved in the model.
        return Type == BallModel.RandomRewardType
            ? Calculations.CalculateViableRandomBallRange()[Chance.Value < LowerLevelChance ? 0 : 1]
            : Model.Level;
    }
}
