using System.Globalization;

namespace Game.Scripts.Behaviours;

/// <summary>
/// A ball. Its object always stays at its cell; what is dragged, merges and jumps is its visual, and a placeholder then keeps
/// the cell.
/// </summary>
internal sealed partial class BallContent : ContentBehaviour, IDraggable
{
    private const float MergeSwing = 50;
    private const float MergePulse = 1.3f;

    private static readonly Color Darkened = Color.Lerp(Color.White, Color.Black, 0.2f);

    private readonly List<string> _routineKeys = [];

    public static event Action<BallContent>? ContentDisposed;

    public float _initialScaleAnimationTime { get; init; } = 0.2f;

    /// <summary>The length of every move of the visual.</summary>
    public float _animatonTime { get; init; } = 0.1f;

    public required ShopBallCollection _ballCollection { get; init; }

    /// <summary>The visual. It is at its local origin while the ball rests.</summary>
    public required SceneObject _contentRoot { get; init; }

    public required Image _contentImage { get; init; }
    public required Image _placeHolderImage { get; init; }
    public required ParticleSystem _mergeParticle { get; init; }

    public override Sprite? ContentSprite
    {
        get => _contentImage.Sprite;
        set => _contentImage.Sprite = _placeHolderImage.Sprite = value;
    }

    /// <summary>A ball has its slot a few frames before it begins to jump, and must not be taken away in between.</summary>
    public override bool IsBusy => IsAnimating || Model.IsPaired;

    public bool IsAnimating => _contentRoot.IsTweening() || SceneObject.IsTweening() || _jumpingBall.Enabled;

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

    public void AnimateTowards(Vector2 position, Action? onComplete)
    {
        _contentRoot.KillTweens(complete: true);
        _contentRoot.MoveTo(position, _animatonTime).OnComplete(onComplete);
    }

    /// <summary>The two balls of a merge swing out to either side of the origin, and then meet on it.</summary>
    public void AnimateMerge(Vector2 mergeOrigin, bool isMergeTarget, Action? onComplete)
    {
        HideDragMarks();
        DarkenedState(false);
        if (isMergeTarget)
            _mergeParticle.Play();

        _contentRoot.KillTweens(complete: true);
        _contentRoot.MoveTo(mergeOrigin + Vector2.UnitX * (isMergeTarget ? MergeSwing : -MergeSwing), _animatonTime)
            .WithEase(Ease.OutBack)
            .OnComplete(() => _contentRoot.MoveTo(mergeOrigin, _animatonTime).OnComplete(Meet));

        void Meet()
        {
            if (isMergeTarget)
                Pulse();

            onComplete.SafeInvoke();
        }
    }

    public void DarkenedState(bool state) => _contentImage.Color = state ? Darkened : Color.White;

    public void DoAfterFinishedAnimating(Action? action)
    {
        var key = Guid.NewGuid().ToString();
        _routineKeys.Add(key);
        WaitForAnimationEnd(key, action).StartCoroutine(key);
    }

    public void CancelAllTweens()
    {
        _contentRoot.KillTweens(complete: true);
        SceneObject.KillTweens(complete: true);
    }

    public void CancelAllRoutines()
    {
        _routineKeys.ForEach(CoroutineController.StopIfRunning);
        _routineKeys.Clear();
    }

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

    private void Pulse()
    {
        // The cell may have moved during the merge, when the grid grew.
        _contentRoot.LocalPosition = Vector2.Zero;
        _contentRoot.ScaleTo(_contentRoot.Scale * MergePulse, _animatonTime / 2)
            .WithEase(Ease.OutCirc)
            .OnComplete(() => _contentRoot.ScaleTo(_contentRoot.Scale / MergePulse, _animatonTime / 2).WithEase(Ease.InCirc));
    }

    private IEnumerator<Wait> SetInitialScaleDelayed()
    {
        yield return Wait.Seconds(_initialScaleAnimationTime);
        SceneObject.Scale = Vector2.One;
    }

    private IEnumerator<Wait> WaitForAnimationEnd(string key, Action? action)
    {
        while (IsAnimating)
            yield return Wait.Frame;

        _routineKeys.Remove(key);
        action.SafeInvoke();
    }
}
