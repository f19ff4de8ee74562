/*
 * Exercises the panel layer: opening, changing with a transition, sliding out and back, and the
 * back button. A change of panel holds popups back through `Nav.Popup.ShouldOpenPopup`, so the
 * tests read that flag to time a transition.
 */
namespace Sferix.Tests;

public class PanelTests
{
    [GameFact]
    public void A_panel_opens_within_the_call_and_refuses_a_second_and_a_change_to_itself()
    {
        var stage = new NavigationStage();
        Nav.Panel.Open("One");
        Assert.Null(Nav.Panel.Open("Two"));
        // Changing to the panel that is already open adds nothing to the history and does not hold
        // popups.
        Nav.Panel.ChangePanel("One");

        Assert.Equal("+One", stage.History);
        Assert.True(Nav.Popup.ShouldOpenPopup);
    }

    /// <summary>
    /// The time depends on the pair: a crossfade into the new panel takes 0.6 seconds after a slide
    /// or a crossfade, a crossfade out to None takes 0.3, and a slide without a crossfade holds
    /// popups for no time.
    /// </summary>
    [GameTheory]
    [InlineData("None", "None", 0)]
    [InlineData("None", "Slide", 0)]
    [InlineData("Slide", "None", 0)]
    [InlineData("Crossfade", "None", 0.3)]
    [InlineData("Slide", "Crossfade", 0.6)]
    [InlineData("Crossfade", "Crossfade", 0.6)]
    public void A_change_of_panel_holds_popups_for_its_transition_which_runs_in_real_time(string from, string to, double seconds)
    {
        var stage = new NavigationStage();
        // With game time stopped, a transition that counted scaled time would not end and the wait
        // below would not return.
        Time.Scale = 0;
        var first = Nav.Panel.Open("One", Enum.Parse<PanelTransitionType>(from));
        Frames.Wait(1);

        var start = Time.RealNow;
        Nav.Panel.ChangePanel("Two", Enum.Parse<PanelTransitionType>(to));
        Assert.False(Nav.Popup.ShouldOpenPopup);
        Frames.WaitUntil(() => Nav.Popup.ShouldOpenPopup);
        Assert.InRange(Time.RealNow - start, seconds, seconds + 0.06);

        Frames.Wait(1);
        Assert.Equal("+One -One +Two", stage.History);
        Assert.Same(first, Nav.Panel.PreviousPanelView);
        Assert.False(stage.Cover.IsActive);
        Assert.Equal(Vector2.Zero, Nav.Panel.ActiveView?.SceneObject.AnchoredPosition);
    }

    [GameFact]
    public void A_panel_that_slid_out_is_in_its_place_when_it_opens_again()
    {
        _ = new NavigationStage();
        Nav.Panel.Open("One", PanelTransitionType.Slide);
        Frames.Wait(1);
        Nav.Panel.Close();
        Frames.Wait(0.2);
        // Reopened 0.2 seconds after the close and without a transition, the panel must lose the
        // offset that its slide gave it.
        var panel = Nav.Panel.Open("One");
        Frames.Wait(1);

        Assert.Equal(Vector2.Zero, panel?.SceneObject.AnchoredPosition);
    }

    [GameFact]
    public void The_back_button_closes_the_popup_then_leaves_the_panel_and_quits_on_a_quick_second_press()
    {
        var stage = new NavigationStage();
        Nav.Panel.Open("One");
        Nav.Popup.Open("A");
        // The presses come a second apart: the first closes A, the second swaps One for the main
        // menu, and the last two are too far apart to quit. The press 0.9 seconds later is close
        // enough.
        for (var press = 0; press < 4; press++)
        {
            Frames.Wait(1);
            Nav.HandleEscapeButton();
        }

        Assert.Equal("+One +A -A -One +MainMenuPanel", stage.History);
        Assert.False(Application.IsQuitRequested);

        Frames.Wait(0.9);
        Nav.HandleEscapeButton();
        Assert.True(Application.IsQuitRequested);
    }
}
