/*
 * Checks the promotion panel that appears with the offline earnings and takes the banner's place
 * while it shows. Launch waits for the first banner, ComeBack waits for a ready promotion and then
 * pauses the game for an hour so that the popup opens, and collecting the earnings closes the
 * panel again. Tests with a real decoder use a loopback server and read colours from the rendered
 * screen, while the others use the sandbox's server and its list of requests. The checks cover
 * which promotion shows, what is reported and when the banner returns.
 */
using Sferix.Sandbox;
using static Sferix.Tests.LoopbackGameMaster;

namespace Sferix.Tests;

public sealed class PromotionPanelTests
{
    private const string Panel = "PromotionPanel/Promotion";

    [FfmpegFact]
    public void A_served_video_is_cached_plays_is_reported_and_is_not_fetched_again_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        // The ampersand and the space in the id test three forms at once: the file name and the
        // form fields keep them, and the click address escapes them as %26 and %20.
        using var master = new LoopbackGameMaster { PromotionId = "a&b c" };
        master.Video = File.ReadAllBytes(Ffmpeg.MakeRedThenBlue(folder["clip.mp4"]));
        var game = ComeBack(Play.From(Saves.MidGame, master.Options with { LeadIn = 3 }));
        var cache = game.Folders.Cache;
        // The clip starts red and turns blue, so seeing red after blue shows that it has started
        // over.
        AwaitPicture(game, blue: true);
        AwaitPicture(game, blue: false);
        Assert.True(game.Shows("Other Game"));
        Assert.Equal(master.Video, File.ReadAllBytes($"{cache}/ZolCrossPromo/a&b c.mp4"));

        Assert.Equal("/impression?p=1", master.Await("/impression").Target);
        Assert.Equal(
            [
                ("playerId", "-1294967296"), ("gameId", "11"), ("shownPromotions", "a&b c"), ("platform", "2"),
                ("lastPromotionId", "a&b c"),
            ],
            master.Await("/crossPromotion/getPromotion").Form);

        game.Click($"{Panel}/Play");
        Assert.Equal(["https://sandbox.invalid/store/apps/details?id=other.game"], game.Device.OpenedPages);
        Assert.Equal(
            $"/crossPromotion/click?playerId={PlayerId}&gameId=11&promotionId=a%26b%20c&platform=2",
            master.Await("/crossPromotion/click").Target);
        Assert.Equal("/attribution?p=2", master.Await("/attribution").Target);

        Assert.Equal(1, Ffmpeg.ProcessesOn(cache));
        // Taken while the panel is open, so the player can still be examined after collecting has
        // closed it.
        var player = game.Find<CrossPromotionVideoElement>().Video;
        game.CollectOfflineEarnings();
        // After closing, the player is prepared again but not playing, and in that state no
        // decoder process may remain.
        AwaitDecoder(() => player is { IsPrepared: true, IsPlaying: false });
        Assert.Equal(0, Ffmpeg.ProcessesOn(cache));

        game.Restart(static again =>
        {
            AwaitPicture(ComeBack(again), blue: true);
            again.Quit();
        });
        // One request for the clip over both sessions means that the second played it from the
        // cache. The process count is taken after quitting.
        Assert.Equal((1, 0), (master.RequestsTo("/clip.mp4").Count, Ffmpeg.ProcessesOn(cache)));
    }

    [GameTheory]
    [InlineData("ffmpeg")]
    [InlineData("a-decoder-that-is-not-installed")]
    public void What_cannot_be_played_leaves_the_panel_hidden_and_the_game_running(string decoder)
    {
        // Set before the launch. One case gives the decoder a web page instead of a video, the
        // other names a decoder that cannot be started; both must end in the same log line.
        VideoPlayer.Decoder = decoder;
        var game = Launch(master => master.Routes[SamplePromotion.ClipPath] = _ => WebResponse.Json("<html>Log in first</html>"));

        ComeBack(game);
        AwaitDecoder(() => EngineLog.Lines.Any(line => line.Contains("cannot be played")));

        // The panel never took the banner's place, so the banner stays and no impression is
        // reported.
        Assert.Equal((false, true), (game.Has(Panel), game.Has<BannerAd>()));
        Assert.Empty(game.Sandbox.GameMaster.RequestsTo(SamplePromotion.ImpressionPath));
        game.CollectOfflineEarnings();
    }

    [GameFact]
    public void The_next_promotion_waits_for_the_next_visit_and_the_banner_has_its_place_in_between()
    {
        var game = Launch();
        var master = game.Sandbox.GameMaster;
        var names = new List<string>();
        // What the server offers during one visit is shown at the next: 9 is fetched while the
        // first promotion shows, 1 while 9 shows, and 12 is not seen in this test.
        foreach (var next in (int[])[9, 1, 12])
        {
            (master.Promotion!["id"], master.Promotion["gameName"]) = (next, $"Game {next}");
            ComeBack(game).Wait(seconds: 1);
            names.Add(game.Find<CrossPromotionElement>()._gameNameText.Value);
            Assert.Equal((true, false), (game.Has(Panel), game.Has<BannerAd>()));

            game.CollectOfflineEarnings();
            Assert.True(game.Has<BannerAd>());
        }

        // The third visit shows promotion 1 under its first name, not as "Game 1", so the data
        // already cached for an id wins over what the server sends later.
        Assert.Equal([SamplePromotion.GameName, "Game 9", SamplePromotion.GameName], names);
        // The list of shown promotions names an id once even when it shows again, while the last
        // id follows each visit.
        Assert.Equal(
            ["1 after 1", "1,9 after 9", "1,9 after 1"],
            master.RequestsTo(SandboxGameMaster.GetPromotionPath)
                .Select(request => $"{request.Form["shownPromotions"]} after {request.Form["lastPromotionId"]}"));
        Assert.Equal(3, master.RequestsTo(SamplePromotion.ImpressionPath).Count());
    }

    [GameFact]
    public void Without_a_next_promotion_the_banner_still_comes_back_and_the_next_visit_asks_again()
    {
        var game = Launch();
        var master = game.Sandbox.GameMaster;
        // Set after the launch, when the first promotion is already cached, so both visits can
        // show and play it.
        master.Fails = true;
        for (var visit = 1; visit <= 2; visit++)
        {
            ComeBack(game).Wait(seconds: 1);
            Assert.Equal((true, false), (game.Has(Panel), game.Has<BannerAd>()));
            Assert.True(game.Find<CrossPromotionVideoElement>().Video.IsPlaying);

            game.CollectOfflineEarnings();
            Assert.True(game.Has<BannerAd>());
            // Exactly one request per visit: a failure is not retried until the player comes back
            // again.
            Assert.Equal(visit, master.RequestsTo(SandboxGameMaster.GetPromotionPath).Count());
        }
    }

    [GameFact]
    public void A_banner_that_loads_behind_the_panel_comes_up_after_it()
    {
        // Starts without Launch, which would wait for the banner; here the panel has to come up
        // before the banner has loaded.
        var game = Play.From(Saves.MidGame);
        ComeBack(game).WaitUntil(() => game.Has(Panel), within: 1);
        Assert.False(ZolAd.IsBannerReady);

        game.WaitUntil(() => ZolAd.IsBannerReady, within: 5);
        Assert.False(game.Has<BannerAd>());

        game.CollectOfflineEarnings();
        Assert.True(game.Has<BannerAd>());
    }

    [GameTheory]
    [InlineData("", false)]
    [InlineData("asked for", true)]
    [InlineData("toggled on", true)]
    public void A_banner_wished_for_while_the_panel_shows_comes_up_after_it(string wish, bool comesUp)
    {
        var game = Launch();
        // Switched off before the panel opens, so the case without a wish shows that closing the
        // panel does not bring back a banner nobody wants.
        AdController.Instance.ToggleBannerVisibility(false);
        ComeBack(game).WaitUntil(() => game.Has(Panel), within: 1);
        if (wish == "asked for")
            AdController.Instance.StartAd(AdFormat.Banner);
        else if (wish == "toggled on")
            AdController.Instance.ToggleBannerVisibility(true);

        game.Wait(seconds: 1);
        // A wish made while the panel shows is held back, not dropped: the banner appears only
        // after the earnings are collected.
        Assert.False(game.Has<BannerAd>());

        game.CollectOfflineEarnings();
        Assert.Equal(comesUp, game.Has<BannerAd>());
    }

    [GameFact]
    public void The_banner_does_not_come_back_over_the_vip_page()
    {
        var game = ComeBack(Launch());
        game.Wait(seconds: 1);

        game.Click(game.Choice<OfflineEarningPopup>("Vip"));
        game.AwaitPopup<SubscriptionAsyncPopup>();
        game.Wait(seconds: 1);
        // The VIP page has taken the panel's place, but that must not count as the panel closing
        // for good. Leaving the page brings the panel back, still without a banner.
        Assert.False(game.Has<BannerAd>());

        game.LeaveSubscription();
        game.Wait(seconds: 1);
        Assert.Equal((true, false), (game.Has(Panel), game.Has<BannerAd>()));
        game.CollectOfflineEarnings();
        Assert.True(game.Has<BannerAd>());
    }

    [GameFact]
    public void Losing_the_ads_hides_the_panel_at_once_and_for_the_rest_of_the_session()
    {
        var game = ComeBack(Launch());
        game.WaitUntil(() => game.Has(Panel), within: 1);
        game.Wait(seconds: 1);

        PlayerData.Instance.SetVipState(true);
        // Checked without a wait, so both must go within the call that grants VIP.
        Assert.Equal((false, false), (game.Has(Panel), game.Has<BannerAd>()));

        // Ending VIP does not restore the panel, even though the earnings popup has not been
        // collected.
        PlayerData.Instance.SetVipState(false);
        game.Wait(seconds: 1);
        Assert.False(game.Has(Panel));
    }

    /// <summary>
    /// The page is rebuilt on the sandbox's own host from the identifier alone. Android takes the
    /// id parameter, or in one case the app parameter, and escapes it, so a/../b#c becomes
    /// a%2F..%2Fb%23c. The iPhone keeps only the id123 part and drops country, name and query. Null
    /// means that no identifier was found and no page opens.
    /// </summary>
    [GameTheory]
    [InlineData(PlatformKind.Android, "https://s.example/details?id=a.b", "/store/apps/details?id=a.b")]
    [InlineData(PlatformKind.Android, "https://s.example/details?id=a/../b#c", "/store/apps/details?id=a%2F..%2Fb%23c")]
    [InlineData(PlatformKind.Android, "https://s.example/details?hl=en&id=a.b", "/store/apps/details?id=a.b")]
    [InlineData(PlatformKind.Android, "https://s.example/details?app=a.b&hl=en", "/store/apps/details?id=a.b")]
    [InlineData(PlatformKind.Android, "https://s.example/details", null)]
    [InlineData(PlatformKind.IPhone, "https://s.example/app/id123?mode=d", "/app/id123")]
    [InlineData(PlatformKind.IPhone, "https://s.example/de/app/idle-diver/id123", "/app/id123")]
    [InlineData(PlatformKind.IPhone, "https://s.example/app?id=1", null)]
    public void A_tap_on_the_picture_opens_the_store_page_if_there_is_one(PlatformKind platform, string storeUrl, string? page)
    {
        var game = ComeBack(Launch(master => master.Promotion?["storeUrl"] = storeUrl, platform));
        game.Wait(seconds: 1);

        game.Click($"{Panel}/Picture");
        game.Click($"{Panel}/Play");

        // The picture and the button each open the page, hence the address twice.
        Assert.Equal(page is null ? [] : Enumerable.Repeat($"https://sandbox.invalid{page}", 2), game.Device.OpenedPages);
        game.Wait(seconds: 0.2);
        // Both taps are reported as clicks even when there is no page to open.
        Assert.Equal(2, game.Sandbox.GameMaster.RequestsTo(SandboxGameMaster.ClickPath).Count());
    }

    [GameFact]
    public void The_panel_can_be_moved_into_another_rectangle()
    {
        var game = ComeBack(Launch());
        var panel = game.Find("PromotionPanel");

        ZolGm.CrossPromotion.MoveCrossPromotionElement(
            World.Root, Vector2.Zero, new(1, 0.5f), pivot: new(0, 1), new(10, 20), new(-30, -40), Quaternion.Identity);

        // The expected corners fit a root of 1080 by 1920: the right edge is 1080 - 30 = 1050 and
        // the top edge is 1920 * 0.5 - 40 = 920, with 10 and 20 as the lower left corner.
        Assert.Equal(new Rect(new(10, 20), new(1050, 920)), panel.WorldBounds);
    }

    /// <summary>
    /// Waits until the banner is up, so that a banner missing later has given way and is not merely
    /// still loading.
    /// </summary>
    private static Play Launch(Action<SandboxGameMaster>? prepare = null, PlatformKind platform = PlatformKind.Android)
    {
        var options = new PlayOptions { Platform = platform, Prepare = sandbox => prepare?.Invoke(sandbox.GameMaster) };
        var game = Play.From(Saves.MidGame, options);
        game.WaitUntil(game.Has<BannerAd>, within: 6);
        return game;
    }

    private static Play ComeBack(Play game)
    {
        // The promotion must be ready before the pause, or the popup could open with nothing to
        // show in the panel.
        game.WaitUntil(() => ZolGm.CrossPromotion.CrossPromotionInfoReady);
        game.Pause(TimeSpan.FromHours(1));
        game.AwaitPopup<OfflineEarningPopup>();
        return game;
    }

    /// <summary>A decoder works in real time, which the manual clock must not race ahead of.</summary>
    private static void AwaitDecoder(Func<bool> condition) => Frames.WaitUntil(() =>
    {
        Thread.Sleep(10);
        return condition();
    });

    private static void AwaitPicture(Play game, bool blue) => AwaitDecoder(() =>
    {
        // The panel may still be hidden while the decoder starts, so this counts as not yet and
        // the wait goes on.
        if (!game.Has(Panel))
            return false;

        // The screen is captured at a twentieth of its size, so the panel's centre is scaled down
        // by the same factor.
        var middle = game.Find(Panel).WorldBounds.Center / 20;
        using var picture = Renderer.Capture(Screen.Width / 20, Screen.Height / 20);
        // World coordinates grow upwards but picture rows count from the top, so the vertical
        // position is turned over.
        var pixel = picture.GetPixel((int)middle.X, picture.Height - (int)middle.Y);
        // The limit on green keeps a white or pale picture from passing as red or blue.
        return (blue ? pixel.Blue : pixel.Red) > 200 && pixel.Green < 50;
    });
}
