namespace Game.Scripts.Views.Elements;

/// <summary>The hand that shows the player what to do. Offsets are fractions of the screen.</summary>
internal sealed class TutorialHandElement : SingletonBehaviour<TutorialHandElement>
{
    private const float PulseDelay = 0.1f;
    private const float PulseScale = 1.2f;

    /// <summary>Counts the endings, so that a start which was still waiting at one can tell.</summary>
    private int _endings;

    public required Image _arrowImage { get; init; }

    /// <summary>The fingertip.</summary>
    public required SceneObject _thumbMarker { get; init; }

    public required ParticleSystem _tapParticle { get; init; }

    /// <summary>Presses at the source and fades on the way to the destination, over and over.</summary>
    public void BeginDrag(
        SceneObject source,
        SceneObject destination,
        Vector2 sourceOffset,
        Vector2 destinationOffset,
        ArrowRotation arrowRotation,
        float animationTime = 1.5f)
    {
        EndAnimations();
        StartAfter(Time.FixedStep, () =>
        {
            Place(source, sourceOffset, arrowRotation);
            ShowTap();
            _arrowImage.MoveTo(PointAt(destination, destinationOffset), animationTime)
                .WithEase(Ease.InCubic).WithLoops(Tween.Endless).OnLoop(ShowTap);
            _arrowImage.FadeTo(0, animationTime).WithEase(Ease.InQuint).WithLoops(Tween.Endless);
        });
    }

    /// <summary>Goes back and forth between two points.</summary>
    public void BeginSwipe(
        SceneObject source,
        SceneObject destination,
        Vector2 sourceOffset,
        Vector2 destinationOffset,
        ArrowRotation arrowRotation,
        float animationTime = 1.5f)
    {
        EndAnimations();
        StartAfter(Time.FixedStep, () =>
        {
            Place(source, sourceOffset, arrowRotation);
            _arrowImage.MoveTo(PointAt(destination, destinationOffset), animationTime)
                .WithEase(Ease.InOutCubic).WithLoops(Tween.Endless, LoopType.Yoyo);
        });
    }

    /// <summary>Taps one point. A hand at rest keeps its parent, so that a caller can let it ride on something.</summary>
    public void BeginClick(SceneObject target, Vector2 targetOffset, ArrowRotation arrowRotation, float animationTime = 0.5f)
    {
        if (_arrowImage.IsTweening())
            EndAnimations();

        StartAfter(PulseDelay, () =>
        {
            Place(target, targetOffset, arrowRotation);
            ShowTap();
            _arrowImage.ScaleTo(_arrowImage.Scale * PulseScale, animationTime)
                .WithLoops(Tween.Endless, LoopType.Yoyo).OnLoop(ShowTap);
        });
    }

    /// <summary>Taps a target and moves with it.</summary>
    public void BeginFollow(SceneObject target, Vector2 targetOffset, ArrowRotation arrowRotation, float animationTime = 0.5f)
    {
        EndAnimations();
        SceneObject.SetParent(target);
        BeginClick(target, targetOffset, arrowRotation, animationTime);
    }

    public void EndAnimations()
    {
        _endings++;
        _arrowImage.KillTweens(complete: true);
        _arrowImage.SetActive(false);
        _tapParticle.SetActive(false);
        SceneObject.SetParent(TutorialController.Instance.SceneObject);
    }

    private static Vector2 PointAt(SceneObject target, Vector2 offset) => target.Position + Screen.FromViewport(offset);

    private void StartAfter(float seconds, Action start)
    {
        var endings = _endings;
        CoroutineController.DoAfterGivenTime(seconds, () =>
        {
            if (endings == _endings)
                start();
        });
    }

    private void Place(SceneObject target, Vector2 offset, ArrowRotation arrowRotation)
    {
        _arrowImage.SetActive(true);
        (_arrowImage.Rotation, _arrowImage.Scale) = arrowRotation switch
        {
            ArrowRotation.Right => (-90, Vector2.One),
            ArrowRotation.Down => (180, Vector2.One),
            ArrowRotation.Left => (90, new Vector2(-1, 1)),
            _ => (0, Vector2.One),
        };
        _arrowImage.Position = PointAt(target, offset);
        _arrowImage.Color = _arrowImage.Color.WithAlpha(1);
        _tapParticle.Position = _thumbMarker.Position;
    }

    private void ShowTap()
    {
        _tapParticle.SetActive(true);
        _tapParticle.Play();
    }
}
