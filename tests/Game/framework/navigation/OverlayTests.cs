/*
 * Drives the overlay layer through the static `Nav.Overlay` and checks which requests it refuses,
 * which it stacks and what each close reaches. Each test builds a NavigationStage before it
 * touches `Nav`, then compares its `History`, where "+Name" marks a screen that opened and "-Name"
 * one that closed. The order of those marks is the main thing under test.
 */
namespace Sferix.Tests;

public class OverlayTests
{
    [GameFact]
    public void An_overlay_asked_for_by_name_is_refused_while_another_is_open()
    {
        var stage = new NavigationStage();
        Nav.Overlay.Open(new OverlayParams(NavigationStage.Notice, showBackgroundImage: false));
        // A refusal is a null return. The later tests stack a second overlay by passing
        // OverlayParams, so the form of the request matters here.
        Assert.Null(Nav.Overlay.Open(ContentTypes.LoadingOverlay));
        // Without a background image the object is still active, only with alpha 0.
        Assert.Equal((true, 0), (Nav.Overlay.BackgroundImage.IsActive, Nav.Overlay.BackgroundImage.Color.A));

        Nav.Overlay.Close();
        Nav.Overlay.Close();
        Assert.Equal("+Notice -Notice", stage.History);
        Assert.False(Nav.Overlay.BackgroundImage.IsActive);
    }

    [GameFact]
    public void An_overlay_opened_twice_closes_once_and_leaves_alone_what_its_close_opens()
    {
        var stage = new NavigationStage();
        Nav.Overlay.Open(new OverlayParams(ContentTypes.LoadingOverlay));
        Nav.Overlay.Open(new OverlayParams(ContentTypes.LoadingOverlay));
        // This open goes by name, which is refused while an overlay is open, so it succeeds only
        // if the closed overlay no longer counts when `Closed` is raised.
        Nav.Overlay.Closed += _ => Nav.Overlay.Open(NavigationStage.Notice);
        Nav.Overlay.Close();

        Assert.Equal("+LoadingOverlay +LoadingOverlay -LoadingOverlay +Notice", stage.History);
        Assert.Equal(NavigationStage.Notice, Nav.Overlay.ActiveView?.ContentType);
    }

    [GameFact]
    public void A_covered_overlay_that_closes_itself_is_not_taken_for_the_one_on_top()
    {
        var stage = new NavigationStage();
        var notice = Nav.Overlay.Open(NavigationStage.Notice);
        var loading = Nav.Overlay.Open(new OverlayParams(ContentTypes.LoadingOverlay));
        notice?.CloseOverlay();
        Assert.Same(loading, Nav.Overlay.ActiveView);

        Nav.Overlay.Close();
        Assert.Equal("+Notice +LoadingOverlay -LoadingOverlay", stage.History);
    }

    [GameFact]
    public void An_overlay_over_a_loading_popup_strands_neither_the_loading_overlay_nor_the_popup()
    {
        var stage = new NavigationStage();
        Nav.Popup.Open("Slow");
        Nav.Overlay.Open(new OverlayParams(NavigationStage.Notice));
        // Readiness takes down both overlays, the covering notice first, before the popup shows.
        stage.Slow.IsContentReady = true;
        Frames.Wait(1);

        Assert.Equal("+LoadingOverlay +Notice -Notice -LoadingOverlay +Slow", stage.History);
        Assert.False(Nav.Overlay.BackgroundImage.IsActive);
    }
}
