/*
 * Follows the start of the game from launch to the gate, the moment when `GameBaseController`
 * counts as initialized, under different networks, stored settings and server answers.
 * `Boot.Steps` records the milestones in order, so most tests compare that list and then ask which
 * settings won. `GoldenBoxCount` answers this, because the default, the stored and the server's
 * value all differ. Later tests cover restarts, the update prompt, and pause and focus.
 */
using System.Globalization;

namespace Sferix.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Three values tell the sources apart: 4 is the default, 7 is stored here and 9 comes from the
    /// server.
    /// </summary>
    private const string Stored = """{"goldenBoxCount":7}""";

    /// <summary>
    /// Each read builds new options, so a test that changes its copy does not affect another.
    /// </summary>
    private static PlayOptions ServerSendsNine => new() { RemoteSettings = new() { ["goldenBoxCount"] = 9 } };

    private static int GoldenBoxCount => GameConfig.Instance.GoldenBoxCount;

    [GameFact]
    public void A_first_install_waits_for_its_attribution_and_the_answer_and_a_later_session_for_the_answer_alone()
    {
        var boot = new Boot(ServerSendsNine);
        boot.Sandbox.Attribution.Delay = 30;
        // The attribution needs 30 seconds. One second earlier there may be no step and no
        // request, since the request has to carry the attribution id.
        boot.Game.Wait(29);
        Assert.Empty(boot.Steps);
        Assert.Empty(boot.Requests);

        boot.Game.Wait(2);
        // A step may be recorded more than once. `Distinct` keeps the first of each, so the order
        // of first appearance is compared.
        Assert.Equal(["attribution", "deep link", "answer", "settings", "gate", "social"], boot.Steps.Distinct());
        Assert.Equal(9, GoldenBoxCount);
        var (attributionId, playerId) = (boot.Sandbox.Attribution.AttributionId, ZolGm.PlayerId);
        Assert.Equal(attributionId, Assert.Single(boot.Requests)["adjustId"]);

        boot.Game.Restart(
            again =>
            {
                // Attribution fails throughout this second session, yet the gate is open, so a
                // later start does not wait for it.
                Assert.True(again.Find<GameBaseController>().IsInitialized);
                // The id comes from what the first session stored, because the failing service
                // cannot supply it now.
                Assert.Equal(attributionId, again.Sandbox.GameMaster.Requests.First().Form["adjustId"]);
                Assert.Equal(playerId, ZolGm.PlayerId);
                Assert.Null(again.Sandbox.Attribution.Starts.First().AttributionChanged);
                Assert.DoesNotContain(again.Sandbox.Analytics.Events, reported => reported.Name == "FirstSession");
            },
            change: options => options with { LeadIn = 0.5, Prepare = sandbox => sandbox.Attribution.Fails = true });
    }

    [GameFact]
    public void The_gate_opens_a_frame_after_the_settings_and_runs_what_waited_in_order()
    {
        var boot = new Boot();
        var ran = new List<string>();
        boot.Sandbox.GameMaster.GameSettings["minClientVersion"] = 2;
        // These local functions are evaluated when a callback runs, not when it is registered, so
        // each entry shows the state of the game at that moment.
        string Update() => Nav.Popup.ExistsInQueue(ContentTypes.UpdateRequiredPopup) ? "update" : "no update";
        string Game() => GameController.Instance.CrystalShopItemData.Count > 0 ? "game" : "no game";

        ZolGmRemoteSettings.DoAfterInitialized(() => ran.Add($"settings, before the start: {boot.Root.IsInitialized}"));
        boot.Root.DoAfterInitialized(() => ran.Add($"gate, before the start: {Game()}, {Update()}"));
        Frames.Run();
        // Callbacks registered before the first frame stand ahead of those that the start itself
        // adds, and these stand behind them. The entries therefore show what the start does in
        // between.
        ZolGmRemoteSettings.DoAfterInitialized(() => ran.Add($"settings, after the start: {boot.Root.IsInitialized}"));
        boot.Root.DoAfterInitialized(() => ran.Add($"gate, after the start: {Game()}, {Update()}"));
        boot.Game.WaitUntil(() => ZolGmRemoteSettings.IsRemoteSettingsReceived, within: 0.5);
        // The settings have been received, but the callbacks wait for the next frame.
        Assert.Empty(ran);

        Frames.Run();
        // The gate is open now, so this runs within the call. No frame follows before the list is
        // compared.
        boot.Root.DoAfterInitialized(() => ran.Add("at once"));
        // The update popup is missing for the first gate callback and queued for the second, so it
        // is registered between them. The late settings callback sees the gate already open.
        Assert.Equal(
            [
                "settings, before the start: False",
                "gate, before the start: game, no update",
                "gate, after the start: game, update",
                "settings, after the start: True",
                "at once",
            ],
            ran);
    }

    [GameFact]
    public void An_offline_start_keeps_the_stored_settings_and_goes_online_once()
    {
        var boot = Boot.WithStoredSettings(Stored, ServerSendsNine with { Online = false });
        boot.Sandbox.GameMaster.GameSettings["appStoreId"] = "from.the.server";
        Frames.Run();
        // Without a connection the start skips attribution and the answer and goes straight from
        // the stored settings to the gate.
        Assert.Equal(["settings", "gate"], boot.Steps.Take(2));
        boot.Game.Wait(3);
        Assert.Empty(boot.Sandbox.Attribution.Starts);

        // The connection comes, drops and comes back. The second return must not start attribution
        // or send the first steps again.
        foreach (var online in (bool[])[true, false, true])
        {
            boot.Game.Device.Online = online;
            boot.Game.Wait(2);
            Assert.Equal(online, InternetConnectionController.HasConnection);
        }

        // `SkipWhile` drops the steps of the offline start. In what follows there is an answer but
        // no "settings" step, because the remote settings stay as they were once the game has
        // started on the stored ones.
        Assert.Equal(["attribution", "deep link", "answer", "social"], boot.Steps.SkipWhile(step => step != "attribution"));
        Assert.Single(boot.Sandbox.Attribution.Starts);
        // The game settings from the same answer do take effect, unlike the remote settings
        // checked next.
        Assert.Equal("from.the.server", GameConfig.Instance.RemoteGameSettings.AppStoreId);
        Assert.Equal(7, GoldenBoxCount);
        Assert.Equal(Stored, Preferences.GetString("settings"));
    }

    [GameFact]
    public void A_change_of_the_network_is_announced_before_the_status_follows_even_while_game_time_stands_still()
    {
        var game = Play.FirstLaunch();
        var heard = new List<string>();
        InternetConnectionController.ConnectionSourceChanged += wasOnline => heard.Add($"was {wasOnline}");
        InternetConnectionController.StatusChanged += isOnline => heard.Add($"is {isOnline}");
        Time.Scale = 0;

        game.Device.Online = false;
        game.Wait(1);
        // Registered while offline, the action has to wait, and it runs after the status event has
        // announced the connection.
        InternetConnectionController.DoAfterConnectionAvailable(() => heard.Add("waited"));
        game.Device.Online = true;
        game.Wait(1);

        // The first event carries the state before the change and the second the state after it,
        // so "was True" is followed by "is False".
        Assert.Equal(["was True", "is False", "was False", "is True", "waited"], heard);
    }

    [GameFact]
    public void An_offline_first_install_starts_on_the_defaults()
    {
        var boot = new Boot(ServerSendsNine with { Online = false });
        Frames.Run();

        // Nothing is stored and no server can be reached, so the game runs on the default of 4 and
        // not on the server's 9.
        Assert.Equal(["no settings", "gate"], boot.Steps.Take(2));
        Assert.Equal(4, GoldenBoxCount);
    }

    [GameFact]
    public void A_failed_first_attempt_opens_the_gate_on_the_stored_settings_and_a_later_answer_replaces_them()
    {
        var boot = Boot.WithStoredSettings(Stored, ServerSendsNine);
        // The server fails, but its failure counts as an end of the wait, so the gate still opens
        // and the stored 7 stays in force.
        boot.Sandbox.GameMaster.Fails = true;
        boot.WaitForGate();
        Assert.Equal(["attribution", "deep link", "failure", "settings", "gate"], boot.Steps);
        Assert.Equal(7, GoldenBoxCount);

        // Cleared so that the next comparison holds only what happens behind the open gate.
        boot.Steps.Clear();
        boot.Game.Wait(15);
        boot.Sandbox.GameMaster.Fails = false;
        boot.Game.Wait(30);
        // One more attempt fails within the 15 seconds, then a retry succeeds. Unlike after an
        // offline start, this answer does replace the settings.
        Assert.Equal(["failure", "answer", "settings", "social"], boot.Steps);
        Assert.Equal(9, GoldenBoxCount);

        // Offline, the 9 can only come from storage, so the late answer must have been saved.
        boot.Game.Restart(_ => Assert.Equal(9, GoldenBoxCount), change: options => options with { Online = false });
    }

    [GameFact]
    public void An_answer_without_settings_leaves_the_stored_ones_in_force()
    {
        var boot = Boot.WithStoredSettings(Stored);
        boot.Sandbox.GameMaster.RemoteSettings = null;
        boot.WaitForGate();

        // The "settings" step comes even though the answer held none. It reports the stored ones,
        // which must be neither replaced nor overwritten.
        Assert.Equal(["attribution", "deep link", "answer", "settings", "gate"], boot.Steps);
        Assert.Equal(7, GoldenBoxCount);
        Assert.Equal(Stored, Preferences.GetString("settings"));
    }

    /// <summary>
    /// The minimum is 1.5. Version 1.4 is asked, 1.5 itself is not, and the three-part 1.0.3 gets
    /// no prompt either.
    /// </summary>
    [GameTheory]
    [InlineData("1.4", true)]
    [InlineData("1.5", false)]
    [InlineData("1.0.3", false)]
    public void Only_a_version_below_the_minimum_is_asked_to_update(string version, bool isAsked)
    {
        // German uses a comma for decimals. Parsed by that culture, "1.4" would become 14, which
        // is above 1.5, and the prompt would not appear.
        CultureInfo.CurrentCulture = new("de-DE");
        var boot = new Boot();
        boot.Game.Device.Version = version;
        boot.Sandbox.GameMaster.GameSettings["minClientVersion"] = 1.5;
        boot.WaitForGate();
        boot.Game.Wait(1);

        Assert.Equal(isAsked, Nav.Popup.ActivePopupView?.ContentType == ContentTypes.UpdateRequiredPopup);
    }

    [GameFact]
    public void Pause_and_focus_are_announced_only_behind_the_gate()
    {
        var boot = new Boot();
        var heard = new List<string>();
        GameBaseController.PauseStateChanged += paused => heard.Add($"paused {paused}");
        GameBaseController.FocusStateChanged += hasFocus => heard.Add($"focus {hasFocus}");
        var pausedAt = Time.UtcNow;

        Application.SetFocus(false);
        boot.Game.Pause(TimeSpan.FromSeconds(1));
        // Before the gate the events are silent, but the time of the pause is still stored, and it
        // is the beginning of the pause and not its end.
        Assert.Equal(pausedAt, ZolPlayerData.LastActiveAt);
        Assert.Empty(heard);

        boot.WaitForGate();
        Application.SetFocus(true);
        boot.Game.Pause(TimeSpan.FromSeconds(1));
        // Only the calls made behind the gate are heard. The earlier ones are not delivered late.
        Assert.Equal(["focus True", "paused True", "paused False"], heard);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_absence_begins_with_the_quit_unless_the_game_was_paused_before(bool isPaused)
    {
        var game = Play.FirstLaunch();
        var pausedAt = Time.UtcNow;
        if (isPaused)
            Application.Pause();

        Frames.Clock.Advance(TimeSpan.FromSeconds(30));
        // A pause fixes the time at its beginning, and quitting 30 seconds later must not move it.
        // Without a pause, the quit itself sets the time.
        var expected = isPaused ? pausedAt : Frames.Clock.UtcNow;

        game.Restart(_ => Assert.Equal(expected, ZolPlayerData.LastActiveAt), change: options => options with { LeadIn = 0 });
    }
}
