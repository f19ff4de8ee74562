/*
 * Checks how promotion videos are downloaded, indexed in the preferences, replaced and refused.
 * Launch starts a game with no promotion and with routes that answer each video path with the path
 * itself, so a file's content tells which address it came from. Offer then hands one promotion to
 * ResolveAndCachePromo and returns the data that the ready event brings. The later tests use a
 * normal start to see how damaged indexes, incomplete promotions and players without ads are
 * handled.
 */
using System.Text.Json.Nodes;
using Sferix.Sandbox;

namespace Sferix.Tests;

public sealed class PromotionCacheTests
{
    private const string Host = "https://sandbox.invalid";

    [GameFact]
    public void A_video_is_fetched_again_only_when_its_file_is_gone()
    {
        var game = Launch();
        // The extension comes from the path alone: the slash and the dot in the query must not
        // turn 7.mp4 into something else.
        var file = $"{game.Folders.Cache}/ZolCrossPromo/7.mp4";
        var first = Offer(game, "7", "/a.mp4?signed=x/y.z");
        // The index is compared as exact text; removing the line endings joins the two lines of
        // the literal. The numeric game id 3 is stored as a string.
        Assert.Equal(
            $$"""
            {"Promotions":[{"Id":"7","GameId":"3","GameName":"Name","ImpressionUrl":"i","StoreUrl":"s","AdjustUrl":"a",
            "UrlScheme":"","CachedVideoLocalPath":"{{file}}","VideoUrl":"{{Host}}/a.mp4?signed=x/y.z"}]}
            """.ReplaceLineEndings(""),
            Preferences.GetString("CachedCrossPromotions"));

        Assert.Same(first, Offer(game, "7", "/a.mp4?signed=x/y.z"));
        Assert.Single(game.Sandbox.GameMaster.RequestsTo("/a.mp4"));

        // The index still lists the video, so this shows that the file itself is looked for before
        // a download is skipped.
        File.Delete(file);
        Offer(game, "7", "/a.mp4?signed=x/y.z");
        Assert.Equal("/a.mp4", File.ReadAllText(file));
    }

    [GameFact]
    public void A_failed_download_is_made_up_for_and_the_replaced_file_goes_at_the_next_start()
    {
        var game = Launch();
        var master = game.Sandbox.GameMaster;
        string? Video(string id, string path) =>
            Offer(game, id, path).CachedVideoLocalPath is { } file ? File.ReadAllText(file) : null;
        Video("7", "/a.mp4");

        master.Fails = true;
        // With the server failing, promotion 7 keeps its old video although the address has
        // changed, and 8, which has none to fall back on, gets no path.
        Assert.Equal(("/a.mp4", null), (Video("7", "/b.mp4"), Video("8", "/b.mp4")));
        master.Fails = false;
        Assert.Equal(("/b.mp4", "/b.mp4"), (Video("8", "/b.mp4"), Video("7", "/b.mp4")));

        // The replaced file is moved to the Recycle folder, and the next start removes it.
        var recycled = Assert.Single(Directory.GetFiles($"{game.Folders.Cache}/Recycle"));
        Assert.Equal("/a.mp4", File.ReadAllText(recycled));
        game.Restart(_ => Assert.False(File.Exists(recycled)));
    }

    [GameFact]
    public void A_server_cannot_name_another_place_to_write_to_or_a_local_file_to_read()
    {
        var game = Launch();
        // Covers parent steps, both kinds of separator, a rooted path, dots, an empty id and a NUL
        // character. Offer still expects the ready event, so such a promotion is announced, only
        // without a local video.
        foreach (var id in (string[])["../escaped", "sub/file", "/rooted", @"back\slash", "..", ".", "", "nul\0"])
            Assert.Null(Offer(game, id, "/plain").CachedVideoLocalPath);

        Assert.Null(Offer(game, "7", $"{game.Folders.Save}/preferences.json", host: "file://").CachedVideoLocalPath);
        Assert.Empty(game.Sandbox.GameMaster.RequestsTo("/plain"));
        Assert.False(Directory.Exists($"{game.Folders.Cache}/ZolCrossPromo"));
        // An ordinary id still works afterwards, and a path without an extension gives a file
        // without one.
        Assert.EndsWith("/ZolCrossPromo/7", Offer(game, "7", "/plain").CachedVideoLocalPath);
    }

    [GameTheory]
    [DamagesTheSave]
    [InlineData("{broken")]
    [InlineData("""{"Promotions":null}""")]
    [InlineData("""{"Promotions":[null]}""")]
    [InlineData("""{"Promotions":[{"Id":"1"}]}""")]
    public void A_damaged_index_costs_one_download(string index)
    {
        Play.From(Saves.EmptyGrid.With("CachedCrossPromotions", index));

        // File.Exists returns false for null, so this also fails when there is no promotion data
        // or no local path.
        Assert.True(File.Exists(ZolGm.CrossPromotion.CrossPromotionData?.CachedVideoLocalPath));
    }

    [GameTheory]
    [InlineData("storeUrl", null)]
    [InlineData("id", "null")]
    public void An_incomplete_promotion_is_turned_down_and_the_start_goes_on(string key, string? value)
    {
        var promotion = SamplePromotion.Create();
        promotion.Remove(key);
        // Parsing the text null yields a null node, so the id case has the key present with a JSON
        // null, while the storeUrl case lacks the key altogether.
        if (value is not null)
            promotion[key] = JsonNode.Parse(value);

        Play.From(Saves.EmptyGrid, new() { Prepare = sandbox => sandbox.GameMaster.Promotion = promotion });

        Assert.Equal((false, false), (ZolGmCrossPromotion.IsInitialized, ZolGm.CrossPromotion.CrossPromotionInfoReady));
        // Shows that the start went on past the rejected promotion.
        Assert.True(FacebookController.IsInitialized);
    }

    [GameFact]
    public void Nothing_is_fetched_for_a_player_without_ads_until_they_come_back()
    {
        var game = Play.From(Saves.EmptyGrid.With(StatKeys.IsAdsActive, false));
        Assert.Empty(game.Sandbox.GameMaster.RequestsTo(SamplePromotion.ClipPath));

        ZolPlayerData.IsAdsActive = true;

        // Setting the flag initializes the promotions at once, but the information is ready only
        // after the clock has moved on.
        Assert.Equal((true, false), (ZolGmCrossPromotion.IsInitialized, ZolGm.CrossPromotion.CrossPromotionInfoReady));
        game.WaitUntil(() => ZolGm.CrossPromotion.CrossPromotionInfoReady, within: 1);
    }

    /// <summary>A game that has had no promotion yet, and whose videos hold their own paths.</summary>
    private static Play Launch() => Play.From(Saves.EmptyGrid, new()
    {
        Prepare = sandbox =>
        {
            sandbox.GameMaster.Promotion = null;
            foreach (var path in (string[])["/a.mp4", "/b.mp4", "/plain"])
                sandbox.GameMaster.Routes[path] = _ => WebResponse.Json(path);
        },
    });

    private static CrossPromotionData Offer(Play game, string id, string videoPath, string host = Host)
    {
        var ready = new List<CrossPromotionData>();
        // Each call collects into its own list, so the final Assert.Single means exactly one ready
        // event for this offer, neither none nor a repeat.
        ZolGmCrossPromotion.CrossPromotionIsReady += ready.Add;
        ZolGm.CrossPromotion.ResolveAndCachePromo(new()
        {
            ["id"] = id,
            ["gameId"] = 3L,
            ["gameName"] = "Name",
            ["videoUrl"] = host + videoPath,
            ["impressionUrl"] = "i",
            ["storeUrl"] = "s",
            ["adjustUrl"] = "a",
        });
        game.Wait(seconds: 0.2);
        return Assert.Single(ready);
    }
}
