/*
 * Opens and closes a panel around a transition chosen from its own request and, on closing, from
 * that of its successor as well. OpenPanel activates the panel first and leaves the report that it
 * has opened to a callback handed to the transition; ClosePanel leaves Close itself to such a
 * callback. Two panels share a crossfade through the cover image: the leaving one can keep it up,
 * and the next one then only has to remove it.
 */
namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>
/// The base of every panel, with its transitions, which run in real time. A panel overrides <see cref="ContentBase.Close"/> to
/// call the base and then <see cref="ContentBase.OnClosed"/>.
/// </summary>
internal abstract class PanelView : ContentBase
{
    private const float FadeSeconds = 0.3f;
    private const float SlideSeconds = 0.7f;
    private const float SlideHeight = 1200;

    private static readonly ZolLog Log = new(nameof(PanelView), DebugLevels.Info);

    private PanelParams _panelParams = new("");
    /// <summary>
    /// Kept after the slide has ended, because a panel that slid out stays at its end height until
    /// UndoSlide runs.
    /// </summary>
    private Tween? _slide;

    /// <summary>The transition of the panel that follows this one.</summary>
    public PanelTransitionType NextTransitionType { get; set; }

    /// <summary>
    /// PanelManager.Open puts its cover into the request before OpenPanel runs, so this throws only
    /// when a crossfade runs on a request without one.
    /// </summary>
    private Graphic Cover => _panelParams.TransitionImage ?? throw new InvalidOperationException("A crossfade needs a cover.");

    public void OpenPanel(PanelParams panelParams)
    {
        _panelParams = panelParams;
        // Must come before the transition: a slide sets its own start height, which this would
        // overwrite.
        UndoSlide();
        Open(panelParams);
        SetOpeningTransitions(() =>
        {
            OnOpened();
            Nav.Popup.ShouldOpenPopup = true;
            Log.Debug("Cleanup OpeningTransition");
        });
    }

    /// <summary>The panel's own set-up, which activates it.</summary>
    public virtual void Open(PanelParams panelParams) => base.Open(panelParams);

    public void ClosePanel() => SetClosingTransitions(() =>
    {
        Close();
        Log.Debug("Cleanup ClosingTransition");
    });

    /// <summary>
    /// Writes to the stored request, which SetClosingTransitions reads later, so a change made
    /// while the panel is open decides how it closes.
    /// </summary>
    public void ChangeTransition(PanelTransitionType transitionType) => _panelParams.TransitionType = transitionType;

    private static void NoTransition(Action callback)
    {
        Log.Debug("None Transition");
        callback();
    }

    private void SetOpeningTransitions(Action onOpened)
    {
        switch (_panelParams.TransitionType)
        {
            case PanelTransitionType.Slide:
                SlideInTranstiton(onOpened);
                break;
            // The cover is still up from the panel that closed, so one fade of 0.3 s is enough.
            // With the cover down, the next case needs two, 0.6 s in all.
            case PanelTransitionType.Crossfade when Cover.IsActive:
                FadeInTransition(onOpened);
                break;
            case PanelTransitionType.Crossfade:
                FadeOutTransition(() => FadeInTransition(onOpened));
                break;
            default:
                // Popups are allowed before the listeners of Opened run here; the animated cases
                // allow them only afterwards.
                Nav.Popup.ShouldOpenPopup = true;
                NoTransition(onOpened);
                break;
        }
    }

    private void SetClosingTransitions(Action onClosed)
    {
        switch (_panelParams.TransitionType, NextTransitionType)
        {
            // The next panel will not touch the cover, so this one has to lift it. The combined
            // delegates run in order: the panel closes while hidden, then the cover fades.
            case (PanelTransitionType.Crossfade, PanelTransitionType.None or PanelTransitionType.Slide):
                FadeOutTransition(onClosed + (() => FadeInTransition(null)));
                break;
            // The cover stays up, and the successor's crossfade finds it active.
            case (PanelTransitionType.Crossfade, _) or (_, PanelTransitionType.Crossfade):
                FadeOutTransition(onClosed);
                break;
            case (PanelTransitionType.Slide, _):
                SlideOutTransition(onClosed);
                break;
            default:
                NoTransition(onClosed);
                break;
        }
    }

    /// <summary>The panels fade in: the cover goes away.</summary>
    private void FadeInTransition(Action? callback)
    {
        Log.Debug("Fade In Transition");
        FadeCover(0).OnComplete(() => Cover.SetActive(false)).OnComplete(callback);
    }

    /// <summary>The panels fade out: the cover hides them.</summary>
    private void FadeOutTransition(Action? callback)
    {
        Log.Debug("Fade Out Transition");
        // Without this, a cover left with some alpha would show at once when activated.
        Cover.Color = Cover.Color.WithAlpha(0);
        Cover.SetActive(true);
        FadeCover(1).OnComplete(callback);
    }

    private void SlideInTranstiton(Action callback)
    {
        Log.Debug("Slide In Transition");
        SceneObject.AnchoredPosition = new Vector2(0, SlideHeight);
        // Tied to the start of the slide, so the panel counts as opened while it still moves from
        // 1200 to 0.
        Slide(0).OnStart(callback);
    }

    private void SlideOutTransition(Action callback)
    {
        Log.Debug("Slide Out Transition");
        Slide(SlideHeight).OnStart(callback).OnStart(() => SceneObject.Rotation = 0);
    }

    private Tween FadeCover(float alpha) => Cover.FadeTo(alpha, FadeSeconds).WithEase(Ease.InBack).Unscaled();

    private Tween Slide(float y) =>
        _slide = SceneObject.AnchoredMoveTo(new Vector2(0, y), SlideSeconds).WithEase(Ease.OutExpo).Unscaled();

    /// <summary>A panel that slid out would otherwise open off the screen with any other transition.</summary>
    private void UndoSlide()
    {
        if (_slide is null)
            return;

        // A slide still running would go on moving the panel after the reset.
        _slide.Kill();
        SceneObject.AnchoredPosition = Vector2.Zero;
    }
}
