namespace Game.Scripts.Behaviours;

// The short moves of the visual, and waiting for their end.
internal sealed partial class BallContent
{
    private const float MergeSwing = 50;
    private const float MergePulse = 1.3f;

    private readonly List<string> _routineKeys = [];

    /// <summary>The length of every move of the visual.</summary>
    public float _animatonTime { get; init; } = 0.1f;

    public required ParticleSystem _mergeParticle { get; init; }

    public bool IsAnimating => _contentRoot.IsTweening() || SceneObject.IsTweening() || _jumpingBall.Enabled;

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

    private void Pulse()
    {
        // The cell may have moved during the merge, when the grid grew.
        _contentRoot.LocalPosition = Vector2.Zero;
        _contentRoot.ScaleTo(_contentRoot.Scale * MergePulse, _animatonTime / 2)
            .WithEase(Ease.OutCirc)
            .OnComplete(() => _contentRoot.ScaleTo(_contentRoot.Scale / MergePulse, _animatonTime / 2).WithEase(Ease.InCirc));
    }

    private IEnumerator<Wait> WaitForAnimationEnd(string key, Action? action)
    {
        while (IsAnimating)
            yield return Wait.Frame;

        _routineKeys.Remove(key);
        action.SafeInvoke();
    }
}
