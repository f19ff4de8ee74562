/*
 * Covers the exchange with /tracker/initialize at the start of the game: the form that is sent,
 * the time allowed for an answer, the loading overlay meanwhile, and what becomes of good and bad
 * answers. Most tests boot the game against a LoopbackServer through BootAgainst and wait for the
 * gate, which must open even when the exchange fails. Others answer inside the process through the
 * sandbox's routes. Bad answers are made from the constant Good by replacing a piece of its text.
 * The timing test measures from the moment a request left, with WaitForRequest and RunUntil.
 */
namespace Sferix.Tests;

public sealed class InitializeExchangeTests
{
    /// <summary>
    /// The player id does not fit into 32 bits. Both settings fields are strings that hold JSON of
    /// their own, hence the escaped quotes. GoodBut looks for exact pieces of this text, so a
    /// change here must be carried over to its callers.
    /// </summary>
    private const string Good = """{"ServerReturnCode":"0","playerId":5000000000,"gameSettings":"{}","settings":"{\"k\":3}"}""";

    /// <summary>
    /// Well-formed JSON, 10,000 arrays deep, which must be turned down without exhausting the
    /// stack.
    /// </summary>
    private static readonly string Deep = new string('[', 10_000) + new string(']', 10_000);

    private static bool IsLoadingShown => Nav.Overlay.ActiveOverlayView?.ContentType == ContentTypes.LoadingOverlay;

    [GameFact]
    public void The_request_is_a_plain_form_with_its_fields_in_order()
    {
        using var server = new LoopbackServer(Reply.Json(Good));
        var boot = BootAgainst(server);
        (boot.Game.Device.IsDebugBuild, boot.Game.Device.Language) = (false, "Turkish");
        // The click label is split at its comma into crossPromotionId 7 and crossPromotionSource
        // puzzle. The campaign holds & and =, which would break the form apart if they were not
        // escaped.
        boot.Sandbox.Attribution.Result = new()
        {
            AttributionId = "abc",
            TrackerName = "Cross Promotion",
            ClickLabel = "7,puzzle",
            Campaign = "a&b=ç",
            AdGroup = "group",
            Creative = "video",
        };
        boot.WaitForGate(within: 6);

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/tracker/initialize"), (request.Method, request.Target));
        Assert.Equal("application/x-www-form-urlencoded", request.Headers["Content-Type"]);
        Assert.DoesNotContain(request.Headers.Keys, name => name is "Expect" or "Transfer-Encoding");
        // Compares the fields as a list, so their order counts as well as their values.
        Assert.Equal(
            [
                ("gameId", "11"), ("platform", "2"), ("environment", "3"), ("deviceId", boot.Game.Device.UniqueId),
                ("advertiserId", $"{Guid.Empty}"), ("adjustId", "abc"), ("refSource", "Cross Promotion"), ("userAge", "0"),
                ("lang", "Turkish"), ("deviceModel", boot.Game.Device.Model), ("deviceOs", boot.Game.Device.OperatingSystem),
                ("crossPromotionId", "7"), ("crossPromotionSource", "puzzle"),
                ("refCampaign", "a&b=ç"), ("refAdGroup", "group"), ("refCreative", "video"),
            ],
            request.Form);
        Assert.Equal(5_000_000_000, ZolGm.PlayerId);
        Assert.Equal(3, ZolGmRemoteSettings.GetInt("k", 0));
    }

    [GameFact]
    public void A_silent_server_gets_five_seconds_behind_the_loading_overlay_and_then_ten_without_it()
    {
        using var server = new LoopbackServer(Reply.Silence);
        var boot = BootAgainst(server);
        // Counts anew at each call, so it follows the steps as they are added.
        int Failures() => boot.Steps.Count(step => step == "failure");

        var sentAt = WaitForRequest(server, 1);
        // The overlay appears 2 seconds after sending; the checks at 1.9 and 2.1 enclose that
        // moment.
        RunUntil(sentAt + 1.9);
        Assert.False(IsLoadingShown);
        RunUntil(sentAt + 2.1);
        Assert.True(IsLoadingShown);
        RunUntil(sentAt + 4.9);
        Assert.Equal((true, 0), (IsLoadingShown, Failures()));
        // The first attempt ends after 5 seconds and takes the overlay with it. The gate must then
        // open almost at once, so that play can begin without the server.
        RunUntil(sentAt + 5.01);
        Assert.Equal((false, 1), (IsLoadingShown, Failures()));
        boot.WaitForGate(within: 0.05);

        var resentAt = WaitForRequest(server, 2);
        // 5 seconds of waiting for the first answer and a pause of 10 before the next attempt make
        // 15.
        Assert.Equal(15, resentAt - sentAt, tolerance: 0.1);
        // The second attempt may take 10 seconds, and as the player is past the gate, no overlay
        // is shown.
        RunUntil(resentAt + 9.9);
        Assert.Equal((false, 1), (IsLoadingShown, Failures()));
        RunUntil(resentAt + 10.1);
        Assert.Equal(2, Failures());

        server.Answer = _ => Reply.Json(Good);
        boot.Game.WaitUntil(() => ZolGm.IsInitialized);
        // Longer than the pause between attempts, so a further request would show up in the count:
        // two without an answer, one with.
        boot.Game.Wait(30);
        Assert.Equal(3, server.Requests.Count(request => request.Path == "/tracker/initialize"));
    }

    [GameFact]
    public void A_server_with_an_untrusted_certificate_is_told_nothing()
    {
        using var server = new LoopbackServer(Reply.Json(Good), tls: true);
        var boot = BootAgainst(server, debugLog: true);
        boot.WaitForGate(within: 6);

        Assert.Empty(server.Requests);
        // The server saw nothing, so the log has to name the certificate as the reason.
        Assert.Contains(EngineLog.Lines, line => line.Contains("Initialization FAILED!") && line.Contains("certificate"));
    }

    [GameTheory]
    [InlineData("not JSON")]
    [InlineData("no object")]
    [InlineData("nested deep")]
    [InlineData("half a character")]
    [InlineData("cut short")]
    [InlineData("never ending")]
    [InlineData("status 202")]
    [InlineData("refused")]
    [InlineData("code of a wrong type")]
    [InlineData("id of a wrong type")]
    [InlineData("game settings of a wrong type")]
    [InlineData("game settings that are no object")]
    [InlineData("game setting of a wrong type")]
    public void A_bad_answer_is_a_failed_attempt_of_which_nothing_is_kept(string fault)
    {
        // The fault must be the only thing wrong. Where the answer is cut short or never ends,
        // just the space after Good is missing, so what arrives is complete JSON and only the
        // length tells. Status 202 carries a good body. The half character is a high surrogate
        // without its partner.
        using var server = new LoopbackServer(fault switch
        {
            "not JSON" => Reply.Bytes([0xff, 0x00, 0x7b, 0xc3]),
            "no object" => Reply.Json($"[{Good}]"),
            "nested deep" => GoodBut("\"settings\"", $"\"more\":{Deep},\"settings\""),
            "half a character" => GoodBut(":3", @":\ud800"),
            "cut short" => Reply.Json(Good + " ").CutShort(missingBytes: 1),
            "never ending" => Reply.Json(Good + " ").Stalling(missingBytes: 1),
            "status 202" => Reply.Status(202, Good),
            "refused" => GoodBut("\"0\"", "1"),
            "code of a wrong type" => GoodBut("\"0\"", "null"),
            "id of a wrong type" => GoodBut("5000000000", "\"5\""),
            "game settings of a wrong type" => GoodBut("\"{}\"", "{}"),
            "game settings that are no object" => GoodBut("{}", "null"),
            _ => GoodBut("{}", """{\"minClientVersion\":[]}"""),
        });
        var boot = BootAgainst(server);
        boot.WaitForGate(within: 6);

        // Distinct folds repeated steps and keeps the order of first appearance: the failure comes
        // before the gate opens.
        Assert.Equal(["attribution", "deep link", "failure", "no settings", "gate"], boot.Steps.Distinct());
        Assert.Single(server.Requests);
        Assert.Equal(0, ZolGm.PlayerId);
        // Nothing may be stored either, or a later session would start with settings from a bad
        // answer.
        Assert.False(Preferences.HasKey("settings"));
    }

    /// <summary>
    /// The settings field is, in turn, null, a number, a string with JSON that breaks off, and a
    /// string with JSON nested too deep.
    /// </summary>
    [GameTheory]
    [InlineData("null")]
    [InlineData("17")]
    [InlineData("\"{\\\"k\\\":\"")]
    [InlineData("\"deep\"")]
    public void Unreadable_settings_in_a_good_answer_leave_the_defaults(string settings)
    {
        // Replaces the whole value with its quotes, so a case can put in something other than a
        // string. The word deep is swapped for the long text here, which keeps it out of the
        // test's name.
        using var server = new LoopbackServer(GoodBut("\"{\\\"k\\\":3}\"", settings.Replace("deep", Deep)));
        BootAgainst(server).WaitForGate(within: 6);

        Assert.True(ZolGm.IsInitialized);
        // Good itself would give 3, so 8 can only be the default.
        Assert.Equal(8, ZolGmRemoteSettings.GetInt("k", 8));
    }

    [GameFact]
    public void A_player_id_of_zero_does_not_leave_the_game_behind_the_loading_overlay()
    {
        var boot = new Boot();
        boot.Sandbox.GameMaster.Routes["/tracker/initialize"] = _ => WebResponse.Json(Good.Replace("5000000000", "0"));
        boot.WaitForGate();
        // Outlasts the 2 seconds after which a pending request brings up the overlay.
        boot.Game.Wait(3);

        Assert.False(ZolGm.IsInitialized);
        Assert.False(IsLoadingShown);
    }

    [GameFact]
    public void A_huge_failed_answer_is_logged_by_its_start_and_its_length()
    {
        // The frame around the million sevens has 23 characters: 21 up to the opening quote of the
        // value, and 2 after it. Hence 1,000,023 for the whole answer and 1,000,000 for the code
        // alone.
        var answer = $$"""{"ServerReturnCode":"{{new string('7', 1_000_000)}}"}""";
        var boot = new Boot(new() { Settings = new() { DebugLog = true } });
        boot.Sandbox.GameMaster.Routes["/tracker/initialize"] = _ => WebResponse.Json(answer);
        boot.WaitForGate();

        Assert.Contains(EngineLog.Lines, line => line.Contains("FAILED!") && line.EndsWith("(1,000,023 characters in all)"));
        Assert.Contains(EngineLog.Lines, line => line.Contains("Server Error!") && line.EndsWith("(1,000,000 characters in all)"));
        Assert.All(EngineLog.Lines, line => Assert.InRange(line.Length, 0, 2 * Log.ExcerptLength));
    }

    /// <summary>
    /// Replace leaves the text as it is when the part does not occur, and the answer would then be
    /// a good one.
    /// </summary>
    private static Reply GoodBut(string part, string replacement) => Reply.Json(Good.Replace(part, replacement));

    /// <summary>A later session, in which nothing but the request opens the loading overlay.</summary>
    private static Boot BootAgainst(LoopbackServer server, bool debugLog = false) => new(
        new() { Settings = new() { GameMasterUrl = server.Url, DebugLog = debugLog } },
        new() { ["FirstSession"] = 0, ["InitialLaunchTime"] = ManualClock.DefaultStart.Ticks });

    /// <summary>Gives the time at which the request was sent. The clock stands still while it travels.</summary>
    private static double WaitForRequest(LoopbackServer server, int number)
    {
        // Frames run only until the request is on the wire. The spin below runs none, and its
        // limit of a minute is wall time, not game time.
        Frames.WaitUntil(() => Http.HasWireRequests);
        Assert.True(SpinWait.SpinUntil(() => server.Requests.Count >= number, TimeSpan.FromMinutes(1)));
        return Time.RealNow;
    }

    /// <summary>
    /// Covers the whole distance in one frame. Taking the target as an absolute time keeps small
    /// overshoots from adding up; it must not lie in the past.
    /// </summary>
    private static void RunUntil(double realTime) => Frames.RunOne(TimeSpan.FromSeconds(realTime - Time.RealNow));
}
