/*
 * Checks how overlays cover what lies below them, replace one another and close, whether by a
 * button, a timer or a returning connection. Most of the tests open an overlay through Nav.Overlay
 * on an empty grid, move the game clock and then look at which view is left. Close callbacks are
 * counted where closing twice would otherwise go unseen.
 */
using static Game.Scripts.Models.NavParams.ResultOverlayParams;

namespace Sferix.Tests;

public class GameOverlayTests
{
    [GameTheory]
    [InlineData(ContentTypes.NoInternetOverlay)]
    [InlineData(ContentTypes.PurchaseSuccessOverlay)]
    [InlineData(ContentTypes.PurchaseFailedOverlay)]
    public void A_message_covers_the_popup_below_it_until_its_button_is_clicked(string overlay)
    {
        var game = Play.From(Saves.EmptyGrid);
        Nav.Popup.Register(new GeneralInformationPopupParams("Below", icon: null, isClosable: true));
        game.Wait(seconds: 0.5);
        // The popup's close button serves as a probe: whether it can be reached tells whether the
        // overlay covers the popup.
        var (close, heard) = (game.Find("GeneralInformationPopup/Close"), new List<string>());

        Nav.Overlay.Open(new OverlayParams(overlay)
        {
            OpenCallback = () => heard.Add("open"),
            CloseCallback = _ => heard.Add("close"),
        });
        Assert.False(game.CanReach(close));
        // The double click would show up as a second "close" in the list if the button closed
        // twice.
        game.DoubleClick(game.Find($"{overlay}/OK"));

        Assert.Equal(["open", "close"], heard);
        Assert.True(game.CanReach(close));
    }

    [GameFact]
    public void An_overlay_that_opens_over_another_is_the_one_in_front()
    {
        var game = Play.From(Saves.EmptyGrid);
        Nav.Overlay.Open(ContentTypes.NoInternetOverlay);

        Nav.Overlay.Open(new OverlayParams(ContentTypes.PurchaseFailedOverlay));
        game.Click("PurchaseFailedOverlay/OK");

        // One click leaves no overlay at all, so the second one replaced the first and was not
        // stacked on it.
        Assert.False(game.Has<OverlayView>());
    }

    [GameFact]
    public void The_no_internet_overlay_goes_when_the_connection_returns_and_then_stops_listening()
    {
        var game = Play.From(Saves.EmptyGrid);
        var closings = 0;
        Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
        Nav.Overlay.Open(new OverlayParams(ContentTypes.NoInternetOverlay) { CloseCallback = _ => closings++ });

        // Being online does not close the overlay by itself; the change from offline to online
        // does. The last two steps lose and regain the connection once more, to show that the
        // overlay stays away and the callback is not called again.
        foreach (var (isOnline, isShown) in new[] { (true, true), (false, true), (true, false), (false, false), (true, false) })
        {
            game.Device.Online = isOnline;
            game.Wait(seconds: 1.1);
            Assert.Equal(isShown, game.Has<NoInternetOverlay>());
        }

        Assert.Equal(1, closings);
    }

    [GameTheory]
    [InlineData(0, "Speed up!|x3")]
    [InlineData(1, "Earning bonus!")]
    [InlineData(2, "Golden boxes!")]
    public void A_result_shows_its_own_layout_for_a_second_and_a_half(int type, string texts)
    {
        // The modifier of 3 is what the speed-up layout shows as "x3".
        var game = Play.From(Saves.EmptyGrid, new() { RemoteSettings = new() { ["speedUpModifier"] = 3 } });
        Nav.Overlay.Open(new ResultOverlayParams((ResultTypes)type, ContentTypes.ResultOverlay));
        var overlay = game.Find<ResultOverlay>();

        // The checks at 1.4 and 1.6 seconds enclose the closing at 1.5.
        game.Wait(seconds: 1.4);
        Assert.Equal(texts.Split('|'), game.Texts(overlay.SceneObject));
        Assert.Equal((ResultTypes)type == ResultTypes.SpeedUp, overlay._blackBall.IsTweening());

        game.Wait(seconds: 0.2);
        Assert.Null(Nav.Overlay.ActiveView);
        // The black ball's turn must be undone on closing, or the next showing would start from a
        // tilted ball.
        Assert.Equal(0, overlay._blackBall.Rotation);
    }

    [GameFact]
    public void A_result_that_was_closed_early_does_not_close_the_next_overlay()
    {
        var game = Play.From(Saves.EmptyGrid);
        Nav.Overlay.Open(new ResultOverlayParams(ResultTypes.Coin, ContentTypes.ResultOverlay));
        Nav.Overlay.Close();

        Nav.Overlay.Open(ContentTypes.LoadingOverlay);
        // Longer than the second and a half after which a result closes itself, so a timer left
        // over from the closed result would have hit the loading overlay by now.
        game.Wait(seconds: 2);

        Assert.True(game.Has<LoadingOverlay>());
    }
}
