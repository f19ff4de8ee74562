/*
 * Checks what the desktop device answers for its identity, its network and the pages it opens. The
 * first two tests need only temporary folders; the last launches the game and reads back both the
 * pages handed to the browser and the notice shown in the game.
 */
using Sferix.Desktop;
using Sferix.Sandbox;

namespace Sferix.Tests;

public class DeviceTests
{
    [Fact]
    public void The_id_is_made_once_for_each_device_and_anew_when_it_is_damaged()
    {
        using TemporaryFolder one = new(), other = new();
        var id = DeviceId.LoadOrCreate(one.Path);
        Assert.Equal(id, DeviceId.LoadOrCreate(one.Path));
        Assert.NotEqual(id, DeviceId.LoadOrCreate(other.Path));

        // An empty file stands for a damaged one: it must yield a fresh id of 16 lowercase hex
        // digits, not an empty id.
        File.WriteAllText(one["device-id"], "");
        Assert.Matches("^[0-9a-f]{16}$", DeviceId.LoadOrCreate(one.Path));
    }

    [Theory]
    [InlineData("{}", Reachability.LocalArea)]
    [InlineData("""{ "GameMasterUrl": "http://127.0.0.1:1" }""", Reachability.LocalArea)]
    [InlineData("""{ "GameMasterUrl": "https://example.org", "Network": "Online" }""", Reachability.LocalArea)]
    [InlineData("""{ "Network": "Offline" }""", Reachability.NotReachable)]
    public void The_network_follows_the_settings(string settings, Reachability expected)
    {
        using var folder = new TemporaryFolder();
        var device = new DesktopDevice(SettingsFile.Parse(settings), new Folders(folder.Path, folder.Path));
        Assert.Equal(expected, device.Reachability);
    }

    [GameFact]
    public void Only_real_web_pages_reach_the_browser_and_the_sandbox_shows_its_own()
    {
        var game = Play.FirstLaunch();
        // Only the last of the five is a web address, so it alone may turn up in BrowserPages.
        foreach (var url in (string[])["file:///etc/passwd", "/bin/sh", "--help", "ssh://example.org", "https://example.org/a"])
            game.Device.OpenPage(url);

        Assert.False(game.Has<PageNotice>());
        game.Device.OpenPage("https://sandbox.invalid/first");
        // The second page must take over from the first, as two notices would fail Assert.Single
        // below.
        game.Device.OpenPage("https://sandbox.invalid/second");
        game.Wait(seconds: 1);
        Assert.Equal([new Uri("https://example.org/a")], game.Device.BrowserPages);
        Assert.Contains("https://sandbox.invalid/second", game.Texts(Assert.Single(game.All<PageNotice>())));

        game.Click(game.FindText("Test page"));
        Assert.False(game.Has<PageNotice>());

        // Nobody clicks this notice away, so it has to close by itself.
        game.Device.OpenPage("https://sandbox.invalid/third");
        game.WaitUntil(() => !game.Has<PageNotice>(), within: 5);
    }
}
