/*
 * Covers the wait list behind `Nav.Popup.Register`: its order, its refusal of duplicates, what
 * holds it and what goes on when a popup closes. Registered popups open one at a time in later
 * frames, so the tests run frames before they look. `CloseEveryPopup` then works through the rest,
 * and the history shows the order in which they came.
 */
namespace Sferix.Tests;

public class PopupQueueTests
{
    /// <summary>
    /// Queue adds at the end and Stack at the front. For "Queue Stack Queue" the list grows A, then
    /// B A, then B A C. While the tutorial blocks popups, Queue requests come out in reverse, as
    /// the last row shows.
    /// </summary>
    [GameTheory]
    [InlineData(false, "Queue Queue Queue", "+A -A +B -B +C -C")]
    [InlineData(false, "Stack Stack Stack", "+C -C +B -B +A -A")]
    [InlineData(false, "Queue Stack Queue", "+B -B +A -A +C -C")]
    [InlineData(true, "Queue Queue Queue", "+C -C +B -B +A -A")]
    public void Popups_open_one_at_a_time_in_the_order_of_the_wait_list(bool held, string ways, string history)
    {
        var stage = new NavigationStage();
        Nav.Popup.AllPopupsClosed += () => stage.Events.Add("done");
        Nav.Popup.BlockedByTutorial = held;
        foreach (var (name, way) in "ABC".Zip(ways.Split(' ')))
            Nav.Popup.Register(name.ToString(), Enum.Parse<NavigationType>(way));

        Frames.Wait(1);
        // A single event means one popup is open and the others wait. When held, not even "done"
        // may appear, since nothing has closed.
        Assert.Equal(held ? 0 : 1, stage.Events.Count);

        Nav.Popup.BlockedByTutorial = false;
        NavigationStage.CloseEveryPopup();
        Assert.Equal(history + " done", stage.History);
        Assert.False(Nav.Popup.BackgroundImage.IsActive || Nav.Popup.PopupRaycastBlocker.IsActive);
    }

    [GameFact]
    public void A_listed_popup_is_not_registered_again_while_it_waits_or_is_open()
    {
        var stage = new NavigationStage();
        // Only A is listed, so its second request is dropped while both requests for B are kept.
        // The request made while A is open is dropped too, and the one after its close is
        // accepted.
        Nav.Popup._noDuplicateList.List.Add("A");
        foreach (var name in new[] { "A", "A", "B", "B" })
            Nav.Popup.Register(name, NavigationType.Queue);

        Frames.Wait(1);
        Nav.Popup.Register("A");
        NavigationStage.CloseEveryPopup();
        Nav.Popup.Register("A");
        Frames.Wait(1);

        Assert.Equal("+A -A +B -B +B -B +A", stage.History);
    }

    [GameFact]
    public void A_popup_that_the_panel_forbids_holds_the_list_until_the_next_panel_unless_one_is_forced()
    {
        var stage = new NavigationStage();
        Nav.Popup._panelBlackListDictionary["One"] = new ListContainer("B");
        Nav.Panel.Open("One");
        Nav.Popup.Register("B", NavigationType.Queue);
        Nav.Popup.Register("A", NavigationType.Queue);
        Frames.Wait(1);
        // A is allowed on this panel but waits behind the forbidden B, because the list does not
        // skip its head.
        Assert.Equal("+One", stage.History);

        // The forced popup passes the held list, and closing it does not release B or A.
        Nav.Popup.Register(new PopupParams("C", forceShow: true));
        NavigationStage.CloseEveryPopup();
        Assert.False(Nav.Popup.PopupRaycastBlocker.IsActive);

        Nav.Panel.ChangePanel("Two");
        NavigationStage.CloseEveryPopup();
        // Once the panel has changed, A opens before B, although B was registered first.
        Assert.Equal("+One +C -C -One +Two +A -A +B -B", stage.History);
    }

    [GameFact]
    public void The_background_keeps_the_dim_of_the_first_popup_through_a_row_of_them()
    {
        var stage = new NavigationStage();
        Nav.Popup.Register(new PopupParams("A", showBackgroundImage: false));
        Nav.Popup.Register(new PopupParams("B"));
        Frames.Wait(1);
        // B is still waiting, so closing it by name leaves its request in place, and it opens
        // after A closes.
        Nav.Popup.Close("B");
        Nav.Popup.Close("A");
        Frames.WaitUntil(() => !Nav.Popup.BackgroundImage.IsActive || stage.Events.Contains("+B"));
        // B asks for a background, yet alpha stays at A's 0 because the layer was not empty in
        // between. After it empties, C gets its own dim of 0.8.
        Assert.Equal((true, 0), (Nav.Popup.BackgroundImage.IsActive, Nav.Popup.BackgroundImage.Color.A));

        NavigationStage.CloseEveryPopup();
        Nav.Popup.Open("C");
        Assert.Equal(new Color(0, 0, 0, 0.8f), Nav.Popup.BackgroundImage.Color);
    }

    [GameFact]
    public void A_request_without_a_screen_does_not_hold_up_the_others()
    {
        var stage = new NavigationStage();
        Nav.Popup.Register("A");
        // No screen answers to this name. The request must be dropped without leaving the raycast
        // blocker on.
        Nav.Popup.Register("Unknown");
        NavigationStage.CloseEveryPopup();

        Assert.Equal("+A -A", stage.History);
        Assert.False(Nav.Popup.PopupRaycastBlocker.IsActive);
    }

    [GameFact]
    public void The_action_after_a_close_runs_at_once_on_an_empty_layer_and_else_a_step_after_the_callback()
    {
        var stage = new NavigationStage();
        Nav.Popup.CloseAndDo(() => stage.Events.Add("now"));
        Nav.Popup.Open(new PopupParams("A") { CloseCallback = _ => stage.Events.Add($"empty:{Nav.Popup.ActiveView is null}") });
        Frames.Wait(1);
        Nav.Popup.CloseAndDo(() => stage.Events.Add("then"));
        Frames.WaitUntil(() => Nav.Popup.ActiveView is null);
        // The close callback already sees an empty layer, but the action given to `CloseAndDo` is
        // still missing and arrives with the next frame.
        Assert.Equal("now +A -A empty:True", stage.History);

        Frames.Run();
        Assert.Equal("then", stage.Events[^1]);
    }
}
