/*
 * Tests the shop popup as a whole: how its closes lead to interstitials, and how the request that
 * opens it chooses the tab.
 */
using Sferix.Sandbox;
using static Sferix.Tests.Shopping;

namespace Sferix.Tests;

public class ShopPopupTests
{
    [GameFact]
    public void Every_third_close_by_the_button_brings_an_interstitial_and_other_closes_do_not_count()
    {
        // With no cooldown, the count of closes alone decides when an ad comes.
        var game = Enter(Customer, new() { RemoteSettings = new() { ["interstitialCooldown"] = 0 } });
        game.Click("UpgradesTab");
        game.Wait(seconds: 3);
        game.BuyUpgrade(UpgradeTypes.Canvas, level: 1);
        // The shop gives way to this popup without its close button, so the count must still start
        // at zero and reach its first ad at close 3.
        game.Dismiss<UpgradeSuccessPopup>();

        var closesWithAnAd = new List<int>();
        for (var close = 1; close <= 6; close++)
        {
            game.AwaitPopup<ShopPopup>();
            game.DoubleClick(game.Find("ShopPopup/Close"));
            game.Wait(seconds: 2);
            if (game.Has<InterstitialAd>())
            {
                closesWithAnAd.Add(close);
                game.DismissAd();
            }

            game.OpenShop();
        }

        Assert.Equal([3, 6], closesWithAnAd);
    }

    [GameFact]
    public void A_request_chooses_the_tab_and_one_of_the_wrong_kind_closes_the_shop()
    {
        var game = Play.From(Customer);
        // Tab 1 shows the upgrades; 0 and the out-of-range 5 both show the balls.
        foreach (var (tab, showsUpgrades) in new[] { (1, true), (5, false), (1, true), (0, false) })
        {
            Nav.Popup.Register(new ShopPopupParams(tab));
            game.AwaitPopup<ShopPopup>();
            Assert.Equal((showsUpgrades, !showsUpgrades), (game.Has<ShopOtherElement>(), game.Has<ShopBallElement>()));
            Nav.Popup.Close();
            game.Wait(seconds: 0.5);
        }

        // A bare content type carries no ShopPopupParams, so the shop must go away and leave the
        // screen usable.
        Nav.Popup.Register(ContentTypes.ShopPopup);
        game.Wait(seconds: 1);
        Assert.False(game.Has<ShopPopup>());
        Assert.True(game.CanReach(game.Find("ShopButton")));
    }
}
