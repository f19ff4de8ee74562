using System.Globalization;

namespace Game.Scripts.Behaviours;

/// <summary>
/// A ball. Its object always stays at its cell; what is dragged, merges and jumps is its visual, and a placeholder then keeps
/// the cell.
/// </summary>
internal sealed partial class BallContent : ContentBehaviour, IDraggable
{
    private static readonly Color Darkened = Color.Lerp(Color.White, Color.Black, 0.2f);

    public static event Action<BallContent>? ContentDisposed;

    public float _initialScaleAnimationTime { get; init; } = 0.2f;

    public required ShopBallCollection _ballCollection { get; init; }

    /// <summary>The visual. It is at its local origin while the ball rests.</summary>
    public required SceneObject _contentRoot { get; init; }

    public required Image _contentImage { get; init; }
    public required Image _placeHolderImage { get; init; }

    public override Sprite? ContentSprite
    {
        get => _contentImage.Sprite;
        set => _contentImage.Sprite = _placeHolderImage.Sprite = value;
    }

    /// <summary>A ball has its slot a few frames before it begins to jump, and must not be taken away in between.</summary>
    public override bool IsBusy => IsAnimating || Model.IsPaired;

    private string InitialScaleKey => GetHashCode().ToString(CultureInfo.InvariantCulture);

    public override void Create(BallModel model)
    {
        Model.PropertyChanged -= OnModelChanged;
        base.Create(model);
        OnModelChanged();
        Settle();
    }

    public override void Initialize(Vector2 position)
    {
        CancelAllTweens();
        HideDragMarks();
        SceneObject.Position = position;
        _contentRoot.LocalPosition = Vector2.Zero;
        Appear(_initialScaleAnimationTime);
        SetInitialScaleDelayed().StartCoroutine(InitialScaleKey, overrideIfExists: true);
        Settle();
    }

    public override void Dispose()
    {
        CoroutineController.StopIfRunning(InitialScaleKey);
        CancelAllTweens();
        Model.PropertyChanged -= OnModelChanged;
        PlayerData.Instance.Balls.Remove(Model);
        BallOrderController.Instance.Remove(this);
        ContentDisposed.SafeInvoke(this);
        SceneObject.Destroy();
    }

    public void DarkenedState(bool state) => _contentImage.Color = state ? Darkened : Color.White;

    protected override void OnDestroy()
    {
        CancelAllRoutines();
        CancelAllTweens();
        StopListeningToSwipes();
        Model.PropertyChanged -= OnModelChanged;
    }

    private void OnModelChanged()
    {
        ContentSprite = _ballCollection.Balls[Model.Level - 1].BallImage;
        _jumpingNotifier.SetActive(Model.IsPaired);
    }

    private void Settle()
    {
        Model.PropertyChanged -= OnModelChanged;
        Model.PropertyChanged += OnModelChanged;
        HideOutline();
        DarkenedState(false);
        PlayerData.Instance.HighestBall = Math.Max(PlayerData.Instance.HighestBall, Model.Level);
    }

    private IEnumerator<Wait> SetInitialScaleDelayed()
    {
        yield return Wait.Seconds(_initialScaleAnimationTime);
        SceneObject.Scale = Vector2.One;
    }
}
