/*
 * Follows a single popup from request to close: scaling in, clicks, the ways to close it,
 * reopening, and popups that load their content behind an overlay. The common rule is that each
 * request ends exactly once, with one "-Name" and one callback, whatever cuts it short. The
 * stage's A popup serves the plain cases and Slow the ones that wait for `IsContentReady` or are
 * refused by `Conditions`.
 */
namespace Sferix.Tests;

public class PopupViewTests
{
    [GameFact]
    public void A_popup_hears_a_click_while_it_scales_in_but_none_while_it_scales_out_and_a_double_click_pays_once()
    {
        var stage = new NavigationStage();
        var outcomes = new List<bool>();
        Nav.Popup.Open(new PopupParams("A") { CloseCallback = outcomes.Add });
        Frames.Wait(0.1);
        // After 0.1 seconds the popup is still scaling in, so the clicks below land before it
        // counts as open.
        Assert.False(stage.A.IsOpen);

        NavigationStage.Click(stage.A.PayButton, times: 2);
        // The double click has already started the close, so this click meets a popup that is
        // scaling out and must not pay again.
        NavigationStage.Click(stage.A.PayButton);
        Frames.Wait(1);

        Assert.Equal((1, 1), (stage.A.Payments, stage.A.ClosingSteps));
        Assert.Equal([true], outcomes);
    }

    [GameFact]
    public void A_further_close_does_nothing_by_whichever_way_it_comes()
    {
        var stage = new NavigationStage();
        Nav.Popup.Closing += _ => stage.Events.Add("closing");
        Nav.Popup.Open(new PopupParams("A") { CloseCallback = _ => stage.Events.Add("callback") });
        Frames.Wait(1);
        NavigationStage.Click(stage.A.CloseButton!);
        // Repeating the four ways to close in every frame for a second reaches the scale-out, its
        // end and the time after it.
        for (var frame = 0; frame < Frames.PerSecond; frame++)
        {
            Nav.Popup.Close();
            Nav.Popup.CloseNow();
            stage.A.Close();
            stage.A.ClosePopupNow();
            Frames.Run();
        }

        Assert.Equal("+A closing -A callback", stage.History);
        Assert.Equal(1, stage.A.ClosingSteps);
    }

    [GameTheory]
    [InlineData("in its set-up")]
    [InlineData("while it scales in")]
    [InlineData("during its own animation")]
    public void A_popup_closed_before_it_has_opened_never_opens_and_works_the_next_time(string when)
    {
        var stage = new NavigationStage();
        var request = new PopupParams("A");
        Action? finishAnimation = null;
        // Keeping `done` instead of calling it leaves the opening animation unfinished, so the
        // test can complete it later, when the request it belongs to is over.
        if (when == "during its own animation")
            request.CustomOpeningAnimation = (_, done) => finishAnimation = done;

        stage.A.ClosesInSetUp = when == "in its set-up";
        Nav.Popup.Open(request);
        Frames.Wait(0.15);
        Nav.Popup.Close();
        Frames.Wait(1);
        Assert.False(stage.A.SceneObject.IsActive);

        stage.A.ClosesInSetUp = false;
        Nav.Popup.Open("A");
        // This ends the animation of the first request while the second is scaling in. It must not
        // mark the second as open, so the history still holds only "-A".
        finishAnimation?.Invoke();
        // A popup closed before it opened leaves a "-A" without a "+A" before it.
        Assert.Equal("-A", stage.History);

        Frames.Wait(1);
        NavigationStage.Click(stage.A.CloseButton!);
        Frames.Wait(1);
        Assert.Equal("-A +A -A", stage.History);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_a_popup_that_still_serves_a_request_ends_that_request_first(bool isClosing)
    {
        var stage = new NavigationStage();
        Nav.Popup.Open(new PopupParams("A") { CloseCallback = _ => stage.Events.Add("first") });
        Frames.Wait(1);
        // The popup is either fully open or already scaling out when the second request comes. In
        // both cases "-A first" must be written before the second "+A", so no callback is lost or
        // swapped.
        if (isClosing)
            Nav.Popup.Close();

        Nav.Popup.Open(new PopupParams("A") { CloseCallback = _ => stage.Events.Add("second") });
        NavigationStage.CloseEveryPopup();

        Assert.Equal("+A -A first +A -A second", stage.History);
    }

    [GameFact]
    public void A_slow_popup_shows_after_its_loading_overlay_and_keeps_the_others_waiting()
    {
        var stage = new NavigationStage();
        Nav.Popup.Register(new AsyncPopupParams("Slow", waitTimeInSeconds: 3));
        Nav.Popup.Register("A", NavigationType.Queue);
        // Two seconds is still within the three that the request allows, so the loading overlay
        // stays and the popup is hidden.
        Frames.Wait(2);
        Assert.False(stage.Slow.SceneObject.IsActive);

        stage.Slow.IsContentReady = true;
        // A does not appear even after five seconds, because Slow is open and nobody closes it.
        Frames.Wait(5);
        Assert.Equal("+LoadingOverlay -LoadingOverlay +Slow", stage.History);
    }

    [GameFact]
    public void A_slow_popup_still_shows_when_another_overlay_has_taken_the_place_of_its_own()
    {
        var stage = new NavigationStage();
        Nav.Popup.Open("Slow");
        // The popup's own loading overlay is gone and Notice stands in its place. Slow must still
        // show, and the missing "-Notice" proves that it does not close an overlay that is not its
        // own.
        Nav.Overlay.Close();
        Nav.Overlay.Open(NavigationStage.Notice);
        stage.Slow.IsContentReady = true;
        Frames.Wait(1);

        Assert.Equal("+LoadingOverlay -LoadingOverlay +Notice +Slow", stage.History);
    }

    /// <summary>
    /// A refusal comes before the loading overlay, so those rows have no overlay marks. The other
    /// rows open and close it first. In each row Slow closes without a "+Slow", calls back once and
    /// makes way for A.
    /// </summary>
    [GameTheory]
    [InlineData("refused", "-Slow callback +A")]
    [InlineData("refused and self-closed", "-Slow callback +A")]
    [InlineData("timed out", "+LoadingOverlay -LoadingOverlay -Slow callback +A")]
    [InlineData("closed", "+LoadingOverlay -LoadingOverlay -Slow callback +A")]
    [InlineData("closed at once", "+LoadingOverlay -LoadingOverlay -Slow callback +A")]
    public void A_request_that_never_shows_reports_its_close_once_and_lets_the_next_popup_open(string fate, string history)
    {
        var stage = new NavigationStage();
        stage.Slow.Conditions = () =>
        {
            // The popup closes itself and then the condition also returns false, which gives two
            // reasons to end one request. Only one may be reported.
            if (fate == "refused and self-closed")
                stage.Slow.ClosePopup();

            return !fate.StartsWith("refused");
        };
        Nav.Popup.Register(new AsyncPopupParams("Slow", waitTimeInSeconds: 1)
        {
            CloseCallback = _ => stage.Events.Add("callback"),
        });
        Nav.Popup.Register("A", NavigationType.Queue);
        Frames.Wait(0.1);
        if (fate == "closed")
            stage.Slow.Close();
        else if (fate == "closed at once")
            Nav.Popup.CloseNow();

        stage.Slow.IsContentReady = fate != "timed out";
        Frames.Wait(2);
        // Content that becomes ready after the time-out must not bring the ended request back to
        // the screen.
        stage.Slow.IsContentReady = true;
        Frames.Wait(1);

        Assert.Equal(history, stage.History);
        Assert.False(stage.Slow.SceneObject.IsActive);
    }

    [GameFact]
    public void A_refusal_leaves_open_the_overlay_that_explains_it()
    {
        var stage = new NavigationStage();
        // A successful open returns a view, so `is null` is false and the condition refuses the
        // popup just after it has put up Notice. Cleaning up after the refusal must leave that
        // overlay alone.
        stage.Slow.Conditions = () => Nav.Overlay.Open(NavigationStage.Notice) is null;
        Assert.Null(Nav.Popup.Open("Slow"));
        Frames.Wait(1);

        Assert.Equal("+Notice -Slow", stage.History);
    }
}
