/*
 * Checks how the start-up deals with the services around the game: attribution, the game master,
 * social, analytics and the crash log. `Boot` starts a game on a sandbox whose services can be set
 * to fail or to answer in a given way, and `WaitForGate` runs it until the start is over. The
 * tests then look at the requests and events that the sandbox recorded and at what `ZolPlayerData`
 * holds. Sandbox values have to be set before the frames in which the start reads them.
 */
namespace Sferix.Tests;

public sealed class OutsideServicesTests
{
    private const string Campaign = "refCampaign=spring refCreative=video";

    /// <summary>
    /// The network alone decides the deep link: Organic, Editor and null give none, Ads does. The
    /// tracker replaces the source only when it is spelled exactly "Cross Promotion". Its click
    /// label is split at commas, so "7,puzzle,more" gives id 7 and source puzzle, while "7" and
    /// ",puzzle" lack one half and send neither. Organic players send no campaign fields.
    /// </summary>
    [GameTheory]
    [InlineData("Organic", null, null, false, "refSource=Organic")]
    [InlineData("Editor", null, null, false, "refSource=Organic")]
    [InlineData(null, null, null, false, "refSource=Organic")]
    [InlineData("Ads", "cross promotion", "7,puzzle", true, $"refSource=Ads {Campaign}")]
    [InlineData("Ads", "Cross Promotion", "7", true, $"refSource=Cross Promotion {Campaign}")]
    [InlineData("Ads", "Cross Promotion", ",puzzle", true, $"refSource=Cross Promotion {Campaign}")]
    [InlineData(
        "Organic", "Cross Promotion", "7,puzzle,more", false,
        $"refSource=Cross Promotion crossPromotionId=7 crossPromotionSource=puzzle {Campaign}")]
    public void The_attribution_decides_the_deep_link_and_what_the_game_master_is_told(
        string? network, string? tracker, string? clickLabel, bool isDeeplinkMode, string referral)
    {
        var boot = new Boot();
        boot.Sandbox.Attribution.Result = new()
        {
            Network = network,
            TrackerName = tracker,
            ClickLabel = clickLabel,
            Campaign = "spring",
            AdGroup = "",
            Creative = "video",
        };
        boot.WaitForGate();

        // Exactly one request may have gone out. The fields are joined in the order they were
        // sent, so the comparison covers their order too.
        var sent = Assert.Single(boot.Requests).Where(field => field.Name.StartsWith("ref") || field.Name.StartsWith("cross"));
        Assert.Equal(referral, string.Join(' ', sent.Select(field => $"{field.Name}={field.Value}")));
        Assert.Equal(isDeeplinkMode, ZolPlayerData.IsDeeplinkMode);
    }

    /// <summary>
    /// Only a first session with a connection has an attribution to wait for. Without either, the
    /// check completes within the call, which is why no frame runs before the assertion.
    /// </summary>
    [GameTheory]
    [InlineData(1, true, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    public void The_deep_link_check_waits_for_the_attribution_only_in_a_first_session_online(
        int firstSession, bool online, bool completesAtOnce)
    {
        _ = new Boot(new() { Online = online }, new() { ["FirstSession"] = firstSession });

        DeeplinkController.Instance.CheckForDeeplink();

        Assert.Equal(completesAtOnce, DeeplinkController.Instance.IsDeeplinkCheckCompleted);
    }

    [GameFact]
    public void A_failed_session_is_started_again_and_an_absent_result_counts_as_organic()
    {
        var boot = new Boot();
        (boot.Sandbox.Attribution.Fails, boot.Sandbox.Attribution.Result) = (true, null);
        // A failing service holds the whole start, and no step is reached. Nothing in the test
        // starts the service again, so the gate below opens only if the game retries by itself.
        boot.Game.Wait(1);
        Assert.Empty(boot.Steps);

        boot.Sandbox.Attribution.Fails = false;
        boot.WaitForGate();
        Assert.Equal(boot.Sandbox.Attribution.AttributionId, ZolPlayerData.AdjustId);
        Assert.False(ZolPlayerData.IsDeeplinkMode);
    }

    [GameFact]
    public void A_later_result_is_handled_on_the_main_thread_and_does_not_ask_the_game_master_again()
    {
        var boot = new Boot();
        boot.WaitForGate();

        // The report must not act within the call. The mode is still false on the next line, and
        // the new id and source appear only after frames have run.
        boot.Sandbox.Attribution.Report(new() { AttributionId = "second", Network = "Ads" });
        Assert.False(ZolPlayerData.IsDeeplinkMode);
        boot.Game.Wait(1);

        Assert.Equal(("second", "Ads"), (ZolPlayerData.AdjustId, ZolPlayerData.RefSource));
        Assert.Single(boot.Requests);
    }

    [GameFact]
    public void Without_an_app_token_the_attribution_service_is_left_alone_and_a_simulated_deep_link_still_counts()
    {
        // No start reaches the attribution service with these settings. The single request then
        // carries "Organic" as its id, and its source is "DEBUG".
        var boot = new Boot(new() { Settings = new() { AttributionAppToken = "", SimulateDeeplink = true } });
        boot.WaitForGate();

        Assert.Empty(boot.Sandbox.Attribution.Starts);
        var request = Assert.Single(boot.Requests);
        Assert.Equal(("Organic", "DEBUG"), (request["adjustId"], request["refSource"]));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Events_reach_each_service_when_it_is_ready_under_the_ids_that_the_server_names(bool socialFails)
    {
        var boot = new Boot();
        var sandbox = boot.Sandbox;
        sandbox.Social.Fails = socialFails;
        // The server's settings name the ids: this one becomes the social app id, and the next one
        // the token that attribution tracks for the first open.
        sandbox.GameMaster.GameSettings["facebookId"] = "1234";
        sandbox.GameMaster.GameSettings["adjustFirstOpenEvent"] = "server";

        // Reported before any frame has run. Analytics gets it at once, while social is not ready
        // and must receive it later, ahead of "FirstSession".
        AnalyticsController.Instance.Report("Early", new() { ["Type"] = PlatformKind.Android, ["Count"] = 3 });
        Assert.Single(sandbox.Analytics.Events);
        Assert.Empty(sandbox.Social.AppEvents);
        boot.Game.Wait(1);

        Assert.Equal("1234", sandbox.Social.AppId);
        Assert.Equal(socialFails ? 0 : 1, sandbox.Social.Activations);
        // If social fails, it gets no events, but the assertions on analytics and attribution hold
        // as before.
        Assert.Equal(socialFails ? [] : ["Early", "FirstSession"], sandbox.Social.AppEvents.Select(logged => logged.Name));
        Assert.Equal("Organic", sandbox.Analytics.Events.Single(sent => sent.Name == "FirstSession").Parameters["Source"]);
        Assert.Equal(["server"], sandbox.Attribution.TrackedTokens);
        // The log writes an enum by its name and a number without quotes. Only the beginning of
        // the line is compared, since more may follow the parameters.
        Assert.StartsWith(
            """{"event":"Early","parameters":{"Type":"Android","Count":3}""",
            File.ReadLines(Path.Combine(boot.Game.Folders.Cache, "analytics.jsonl")).First());
    }

    [GameFact]
    public void Game_time_stands_still_while_the_social_service_covers_the_game()
    {
        var game = Play.FirstLaunch();
        var coveredAt = Time.Now;

        game.Sandbox.Social.SetGameShown(false);
        game.Wait(1);
        game.Sandbox.Social.SetGameShown(true);
        game.Wait(2);

        // Three seconds ran, but only the two after the game was shown again count.
        Assert.Equal(2, Time.Now - coveredAt, precision: 2);
    }

    [GameFact]
    public void The_debug_log_leaves_breadcrumbs_and_never_shows_the_app_token()
    {
        var game = Play.FirstLaunch(new() { Settings = new() { DebugLog = true, AttributionAppToken = "secret123456" } });

        Assert.Contains("[FacebookController] : Facebook SDK is initialized", game.Sandbox.CrashLog.Breadcrumbs);
        // Debug logging is switched on so that as much as possible is written, and still no line
        // may contain the token.
        Assert.DoesNotContain(EngineLog.Lines, line => line.Contains("secret123456"));
    }

    /// <summary>
    /// Buckets are five wide, start at 1 and include their upper end: 5 closes "1-5" and 6 opens
    /// "6-10". The maximum of 50 still has its bucket, and 51 falls into "&gt;50".
    /// </summary>
    [GameTheory]
    [InlineData(1, "1-5")]
    [InlineData(5, "1-5")]
    [InlineData(6, "6-10")]
    [InlineData(50, "46-50")]
    [InlineData(51, ">50")]
    public void A_value_falls_in_its_bucket(int value, string label) =>
        Assert.Equal(label, ZolAnalyticsController.Categorize(value, maxValue: 50, categorySize: 5));
}
