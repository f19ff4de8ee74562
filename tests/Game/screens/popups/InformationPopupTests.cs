/*
 * Checks the popups that show a message, a claim or a required update, and above all that one
 * showing leaves nothing behind for the next. The tests register two popups in a row where that
 * matters: the second waits in the queue until the first has closed. Clicks and closings are
 * collected through callbacks and compared at the end.
 */
namespace Sferix.Tests;

public class InformationPopupTests
{
    [GameFact]
    public void A_message_inherits_nothing_from_the_one_before_it()
    {
        var game = Play.From(Saves.EmptyGrid);
        var clicks = new List<string>();
        // The low alpha is there to be dropped: the button is expected in the same colour without
        // it.
        var tint = new Color(1, 0.5f, 0, 0.2f);
        CustomizableButtonParams Choice(string caption) => new(caption, tint, () => clicks.Add(caption));
        // The two messages differ in text, icon, close button and number of choices, so anything
        // left over from the first would show in the second.
        Nav.Popup.Register(new GeneralInformationPopupParams("", Sprite.Load("Icons/warning"), false, Choice("Retry")));
        Nav.Popup.Register(new GeneralInformationPopupParams("Second", null, isClosable: true, Choice("Yes"), Choice("No")));
        game.Wait(seconds: 0.5);
        var popup = game.Find<GeneralInformationPopup>();

        // The empty message adds no text of its own, which leaves the caption alone.
        Assert.Equal(["Retry"], game.Texts(popup._layoutRectTransform));
        Assert.False(game.Has("GeneralInformationPopup/Close"));
        Assert.Equal(new Color(1, 0.5f, 0), popup._buttons[0].Color);
        // The border is the button's colour at 0.7 strength: 0.7 * 1 and 0.7 * 0.5 = 0.35.
        Assert.Equal(new Color(0.7f, 0.35f, 0), popup._buttons[0]._borderImage.Color);
        game.Click("Choice1");
        popup.Test();
        game.Wait(seconds: 1);

        Assert.Equal(["Second", "Yes", "No"], game.Texts(popup._layoutRectTransform));
        Assert.False(popup._icon.IsActive);
        game.Click("Choice1");
        game.Click("GeneralInformationPopup/Close");
        game.Wait(seconds: 0.5);

        Assert.Equal(["Retry", "Yes"], clicks);
        Assert.Null(Nav.Popup.ActiveView);
    }

    [Fact]
    public void A_message_refuses_a_fourth_button()
    {
        // Three buttons are the limit. The constructor itself refuses the fourth, so no game has
        // to run here.
        var buttons = Enumerable.Repeat(new CustomizableButtonParams("OK", Color.White, () => { }), 4).ToArray();

        Assert.Throws<ArgumentOutOfRangeException>(() => new GeneralInformationPopupParams("", null, true, buttons));
    }

    [GameFact]
    public void The_parts_of_a_claim_pop_in_one_by_one_and_closing_cuts_that_short()
    {
        var game = Play.From(Saves.EmptyGrid);
        var claims = 0;
        GameInfoPopupParams Claim(string amount) => new("claimCrystals", "Well done", amount) { CloseCallback = _ => claims++ };
        Nav.Popup.Register(Claim("x3"));
        Nav.Popup.Register(Claim("x5"));
        game.Wait(seconds: 0.6);
        var parts = game.Find<GameInfoPopup>().ActiveContent!.UIElements;

        // At 0.6 seconds the first part has full size, the second is growing and the third has not
        // begun.
        Assert.Equal(1, parts[0].Scale.X);
        Assert.InRange(parts[1].Scale.X, 0.1f, 0.99f);
        Assert.Equal(0, parts[2].Scale.X);
        game.Click("GameInfoPopup/Close");
        // Closing in the middle must bring all parts to full scale and hide them, not leave them
        // half grown.
        Assert.All(parts, part => Assert.Equal((1, false), (part.Scale.X, part.IsActiveInTree)));

        game.Wait(seconds: 2);
        Assert.Equal(["Well done", "x5", "Claim"], game.Texts(game.Find("GameInfoPopup")));
        // The double click counts as one closing: one for the first claim and one for this make 2.
        game.DoubleClick(game.Find("Claim"));
        game.Wait(seconds: 0.5);
        Assert.Equal(2, claims);
    }

    [GameFact]
    public void The_update_popup_opens_the_store_at_every_click_and_stays()
    {
        var game = Play.From(Saves.EmptyGrid, new()
        {
            Settings = new() { AndroidStoreUrl = "https://store.example" },
            Prepare = sandbox => sandbox.GameMaster.GameSettings["appStoreId"] = "com.a b%20",
        });
        Nav.Popup.Register(ContentTypes.UpdateRequiredPopup);
        game.Wait(seconds: 0.5);

        game.Click("Update");
        game.Click("Update");
        game.Wait(seconds: 0.5);

        const string Page = "https://store.example/store/apps/details?id=com.a%20b%2520";
        Assert.Equal([Page, Page], game.Device.OpenedPages);
        Assert.True(game.Has<UpdateRequiredPopup>());
    }
}
