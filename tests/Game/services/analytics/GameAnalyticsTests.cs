/*
 * Plays purchases, merges, crystal trades and swipes, then compares the events they report as
 * lines of text. Reported turns the sandbox's analytics events into those lines through Describe
 * and also asserts that the social service heard the same events in the same order, so each call
 * checks both receivers. The events add up while a game runs, and a restarted game begins with
 * none.
 */
namespace Sferix.Tests;

public sealed class GameAnalyticsTests
{
    [GameFact]
    public void Balls_and_upgrades_are_reported_with_where_and_how_they_were_bought()
    {
        var game = Play.From(Saves.Roomy.With(StatKeys.HighestBall, 50).WithCoins(new(1f, 60)).WithCrystals(2000));

        game.OpenShop();
        // Ball 47 costs 1750 of the 2000 crystals and falls into the band 46-50. The buy button
        // afterwards sells a ball from the band 41-45 for coins.
        game.BuyBallInShop(47);
        game.CloseShop();
        game.Click("BuyButton");
        game.OpenUpgrades();
        game.BuyUpgrade(UpgradeTypes.Canvas, 1);

        // Quotes mark values passed as strings, so the crystal amount 1750 goes out as text, while
        // the upgrade level, benefit and type do not.
        Assert.Equal(
            [
                "CrystalSpend Reason='BuyBall' Value='1750'",
                "BallPurchased Location='ShopMenu' LevelCategory='46-50' Type='Crystal'",
                "BallPurchased Location='BallBuyButton' LevelCategory='41-45' Type='Coin'",
                "UpgradePurchased UpgradeLevel=1 UpgradeBenefit=5 UpgradeType=Canvas",
            ],
            Reported(game));
        Assert.Empty(game.Sandbox.Attribution.TrackedTokens);
    }

    [GameFact]
    public void A_merge_that_unlocks_a_ball_and_a_level_reports_both()
    {
        var game = Play.From(Saves.EmptyGrid
            .With(StatKeys.HighestBall, 5)
            .With(StatKeys.PlayerLevel, 50)
            .WithBalls(perRow: 2, jumping: 0, 5, 5));
        // One point short of the next level, so the experience from a single merge lifts the
        // player from 50 to 51. The same merge of two level 5 balls makes the first ball of level
        // 6.
        PlayerData.Instance.Experience = Calculations.CalculateRequiredExpForLevelUp() - 1;

        game.Drop(game.Cell(0, 0), game.Cell(0, 1));
        game.Wait(seconds: 2);

        // Sorted, because the order of the two events does not matter here.
        Assert.Equal(
            ["BallUnlocked BallLevel=6 BallLevelCat='6-10'", "PlayerLevelUp PlayerLevel=51 PlayerLevelCat='>50'"],
            Reported(game).Order());
    }

    [GameFact]
    public void Crystals_are_reported_with_the_reason_they_came_or_went()
    {
        var game = Play.From(Saves.MidGame);
        game.OpenCrystalShop();
        game.BuyPack(1);
        game.LeaveCrystalShop();
        game.OpenSpeedUp();
        game.TakeForCrystals<SpeedUpPopup>();
        // An hour away brings up the offline earnings, which the next line takes for crystals.
        game.Pause(TimeSpan.FromHours(1));
        game.TakeForCrystals<OfflineEarningPopup>();
        Nav.Popup.Register(new RandomOfferPopupParams(OfferTypes.Balls));
        game.TakeForCrystals<RandomOfferPopup>();

        Assert.Equal(
            [
                "CrystalEarn Reason='Purchase' Value='30'",
                "CrystalSpend Reason='Speed2X' Value='3'",
                "CrystalSpend Reason='OfflineEarning' Value='5'",
                "CrystalSpend Reason='SuperBonus' Value='3'",
            ],
            Reported(game).Where(each => each.StartsWith("Crystal")));
    }

    [GameFact]
    public void Only_the_first_swipe_online_of_an_installation_is_reported()
    {
        // The offline swipe must not use up the single report: the first swipe after the
        // connection returns still sends it, and the one after that does not.
        var game = Play.From(Saves.MidGame, new() { Online = false });
        Swipe(game);
        Assert.Empty(Reported(game));

        game.Device.Online = true;
        game.Wait(seconds: 2);
        Swipe(game);
        Swipe(game);
        Assert.Equal(["PlayerSwiped"], Reported(game));

        // The restart keeps the save, so an empty list here shows that the report is remembered
        // beyond the session.
        game.Restart(static again =>
        {
            Swipe(again);
            Assert.Empty(Reported(again));
        });

        static void Swipe(Play game) => game.Drag(new Vector2(200, 1300), new Vector2(880, 1300));
    }

    /// <summary>What both the analytics and the social service have heard, with texts in quotes.</summary>
    private static List<string> Reported(Play game)
    {
        List<string> events = [.. game.Sandbox.Analytics.Events.Select(each => Describe(each.Name, each.Parameters))];
        Assert.Equal(events, game.Sandbox.Social.AppEvents.Select(each => Describe(each.Name, each.Parameters)));
        return events;
    }

    /// <summary>
    /// A string gets quotes and any other value does not: Reason="BuyBall" becomes
    /// Reason='BuyBall', while a level of 6 becomes BallLevel=6.
    /// </summary>
    private static string Describe(string name, IReadOnlyDictionary<string, object> parameters) =>
        name + string.Concat(parameters.Select(each => $" {each.Key}={(each.Value is string text ? $"'{text}'" : each.Value)}"));
}
