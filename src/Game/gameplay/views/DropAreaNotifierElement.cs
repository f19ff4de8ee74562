/*
 * Fades between a dark and a light hint image as balls are dragged, driven by events of
 * BallContent and IdleAreaController. OnStart either switches the hint off at once, when the
 * player data says that it has done its work, or subscribes to the events. A drag brightens the
 * hint; its end, a disposal or a swap dims it again.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>Marks the trampoline as a place for balls, brightly during a drag, until three have jumped there at once.</summary>
internal sealed class DropAreaNotifierElement : Behaviour
{
    private const float FadeTime = 0.1f;
    /// <summary>
    /// A drag that ends with two slots in use keeps the hint, and one that ends with three retires
    /// it for good.
    /// </summary>
    private const int MostBallsWithHint = 2;

    public required Image _hintDark { get; init; }
    public required Image _hintLight { get; init; }

    protected override void OnStart()
    {
        if (PlayerData.Instance.JumpingDropAreaHintShown)
        {
            TurnOff();
            return;
        }

        (_hintDark.Color, _hintLight.Color) = (Color.White, Color.Clear);
        BallContent.ContentDragBegun += OnContentDragBegun;
        BallContent.ContentDragEnd += OnContentDragEnd;
        BallContent.ContentDisposed += OnContentDisposed;
        IdleAreaController.ContentReplaced += OnContentReplaced;
    }

    protected override void OnDestroy() => Unsubscribe();

    private static void CrossFade(Image from, Image to)
    {
        // A drag can end within the 0.1 seconds of a fade, so the running tweens go first;
        // otherwise old and new would write the same colours.
        from.KillTweens();
        to.KillTweens();
        from.ColorTo(Color.Clear, FadeTime);
        to.ColorTo(Color.White, FadeTime);
    }

    private void OnContentDragBegun(BallContent ball) => CrossFade(_hintDark, _hintLight);

    private void OnContentDisposed(BallContent ball) => Dim();

    private void OnContentReplaced(CellContentReplaced replaced) => Dim();

    private void OnContentDragEnd(BallContent ball)
    {
        Dim();
        if (GameController.Instance.JumpingAreaElement.InUseCellCount <= MostBallsWithHint)
            return;

        PlayerData.Instance.JumpingDropAreaHintShown = true;
        TurnOff();
    }

    private void Dim() => CrossFade(_hintLight, _hintDark);

    private void TurnOff()
    {
        _hintDark.SetActive(false);
        _hintLight.SetActive(false);
        Unsubscribe();
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this may run after TurnOff and
    /// again from OnDestroy.
    /// </summary>
    private void Unsubscribe()
    {
        BallContent.ContentDragBegun -= OnContentDragBegun;
        BallContent.ContentDragEnd -= OnContentDragEnd;
        BallContent.ContentDisposed -= OnContentDisposed;
        IdleAreaController.ContentReplaced -= OnContentReplaced;
    }
}
